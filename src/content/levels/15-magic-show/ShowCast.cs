using static Tozzle.Content.Side;

namespace Tozzle.Content;

/// <summary>The magician who lost a mother in his cabinet, her son who describes her, and the look she comes back in.</summary>
internal static class ShowCast
{
    private static readonly Color HairColour = HairColors.Auburn;

    /// <summary>Big and fluffy, like a cloud, as her son says and the slate draws it.</summary>
    private static readonly Hair Cloud = new Hair(
        Illustration.Load("levels/15-magic-show/show.svg"),
        "cloud"
    ).In(HairColour);

    /// <summary>She as her son describes her: round face, round glasses, button nose, fluffy hair, a grin, freckles.</summary>
    private static readonly Person Described = new()
    {
        Build = Build.Slim,
        SkinTone = SkinTones.Brown,
        Hair = Cloud,
        Clothes = Clothes.Dress.In(Palette.Mint),
        Shoes = Shoes.Heels,
        Glasses = Glasses.Round,
        Marking = Marking.Freckles,
        HasLashes = true,
        Face = Expression.Smile with { Mouth = "grin" },
    };

    /// <summary>
    /// A skin for every picture of every part, in the order of the pictures on the sketch's buttons:
    /// "Face1" to "Face3", "Eye1" and so on. Her motions leave her face alone, so that her mouth is the one picked.
    /// </summary>
    public static Actor Mother(Illustration art)
    {
        var smiling = Expression.Smile with { Mouth = "smile" };
        var tada = Motion
            .Once(0.7f)
            .With(Poses.Standing)
            .MoveY("root", (0, 0), (0.3f, 60, Ease.OutQuad), (0.6f, 0, Ease.InQuad))
            .Arm(Both, 150, 20, "open");
        var pose = Motions.Idle.With(Poses.HandsOnHips).Turn("head", 4);
        // Whoever steps out who is not his mother looks about her, hand to chin: where am I, and who is he?
        var stranger = Motion
            .Loop(2)
            .With(Poses.Standing)
            .With(Poses.HandToChin)
            .Turn("head", -12, 10, -12)
            .Rock("torso", 2, 2);
        return new Actor(Described)
            .Prop("nose", art.Part("nose-button"), on: "face")
            .Prop("tache", null, on: "face")
            .Prop("who-me", art.Part("who-me"), on: "skull", hidden: true)
            .Plays("idle", Motions.Idle)
            .Plays("change", tada)
            .Plays("end", pose)
            .Plays("stranger", stranger)
            .Skin("Face1")
            .Skin("Face2", ("skull", art.Part("skull-pointed")))
            .Skin("Face3", ("skull", art.Part("skull-square")))
            .Skin("Eye1", Described with { Glasses = Glasses.Dark })
            .Skin("Eye2")
            .Skin("Eye3", Described with { Glasses = Glasses.Mask })
            .Skin("Noise1", ("nose", art.Part("nose-long")))
            .Skin("Noise2", ("nose", art.Part("nose-clown")))
            .Skin("Noise3")
            .Skin("Hair1")
            .Skin("Hair2", Described with { Hair = Hair.Bun.In(HairColour) })
            .Skin("Hair3", Described with { Hair = Hair.Mohawk.In(HairColour) })
            .Skin("Mouth1", Described with { Face = Expression.Smile with { Mouth = "frown" } })
            .Skin("Mouth2")
            .Skin("Mouth3", Described with { Face = smiling })
            .Skin("Mouth3", ("tache", art.Part("handlebar")))
            .Skin("Makeup1", Described with { Marking = Marking.MakeUp })
            .Skin("Makeup2", Described with { Marking = new Marking(art, "whiskers") })
            .Skin("Makeup3");
    }

    public static Actor Magician(Illustration art) => new Actor(
            new Person
            {
                Build = Build.Tall,
                SkinTone = SkinTones.Pale,
                Hair = Hair.Crop.In(HairColors.Black),
                Clothes = Clothes.Suit.In(Color.Hex(0x2f2a4a), Palette.Red),
                Hat = Hat.TopHat.In(Color.Hex(0x2f2a4a), Palette.Red),
                Beard = Beard.Handlebar.In(HairColors.Black),
                Shoes = Shoes.Plain,
                InRightHand = art.Part("wand"),
            }
        ).Plays("idle", Motions.Think.Face(Expression.Worried)).Plays("oops", Motions.Talk.Arm(Right, 60, 40).Face(Expression.Worried).Talking()).Plays("tada", Motions.PresentRight.Face(Expression.Happy)).Plays("proud", Motions.Proud).Plays("panic", Motions.Scared.Face(Expression.Scared));

    public static Actor Boy() =>
        new Actor(Cast.Boy)
            .Plays("idle", Motions.Sad)
            .Plays("talk", Motions.Talk.Face(Expression.Worried).Talking())
            .Plays("watch", Motions.Think.Face(Expression.Puzzled with { Sign = null }))
            .Plays("hug", Motions.Cheer)
            .Plays("wail", Motions.Cry.Face(Expression.Crying));
}
