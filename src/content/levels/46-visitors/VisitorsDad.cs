namespace Tozzle.Content;

/// <summary>Dad, dressed for the lake. The "back-" animations face left, for the far side of the bend.</summary>
internal static class VisitorsDad
{
    public static Actor Of(Illustration art)
    {
        var standing = Motions.Idle.Arm(Side.Left, 34, 30).Look(0.8f);
        var cornered = standing.Face(Expression.Worried);
        var advance = standing
            .Face(Expression.Sly)
            .Lasting(1.4f)
            .Then(Motions.Sneak.Speed(2).Arm(Side.Left, 34, 30).Lasting(0.6f))
            .Then(cornered);
        var cry = Motions.Sad.Arm(Side.Left, 34, 30).Face(Expression.Crying);
        return new Actor(Look(art))
            .Plays("idle", cornered)
            .Plays("advance", advance)
            .Plays("cry", cry)
            .Plays("back-advance", advance.Flipped())
            .Plays("back-cry", cry.Flipped())
            .Plays("end", Motions.Cheer.Lasting(0.7f).Then(Motions.Shocked.Look(-1)));
    }

    // The script sets his scale when he reaches the gate, so his size is in his build.
    private static Person Look(Illustration art) =>
        new()
        {
            Build = new Build(Size: 0.63f, Girth: 1.1f),
            Hair = Hair.Crop.In(HairColors.Black),
            Hat = new Hat(art, "fishing-hat").In(Color.Hex(0x9bb56a)),
            Beard = Beard.Stubble,
            Clothes = Clothes.Dungarees.In(Palette.Paper, Color.Hex(0x5f9160)),
            Trousers = Trousers.Long.In(Color.Hex(0x5f9160)),
            Shoes = Shoes.Boots.In(Palette.Yellow),
            InLeftHand = art.Part("rod"),
            InRightHand = art.Part("pail"),
        };
}
