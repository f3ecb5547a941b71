using static Tozzle.Content.Side;

namespace Tozzle.Content;

/// <summary>The girl who wants her home back, and the parents who made it over in grey while she was away.</summary>
internal sealed class OldHomeFamily(Illustration art)
{
    private static readonly Person Girl = new()
    {
        Build = Build.Child,
        SkinTone = SkinTones.Fair,
        Hair = Hair.Plaits.In(HairColors.Auburn),
        Marking = Marking.Freckles,
        Clothes = Clothes.Dress.In(Color.Hex(0xa7aaaf)),
        Shoes = Shoes.Plain.In(Palette.Slate),
        HasLashes = true,
        Face = Expression.Sad,
    };

    // Dressed to match the flat, down to the shoes.
    private static readonly Person Mum = new()
    {
        Build = Build.Slim,
        SkinTone = SkinTones.Fair,
        Hair = Hair.Bun.In(HairColors.Black),
        Glasses = Glasses.Square.In(Palette.Slate),
        Clothes = Clothes.Suit.In(Palette.Grey, Color.White),
        Trousers = Trousers.Long.In(Palette.Grey),
        Shoes = Shoes.Heels.In(Palette.Slate),
        HasLashes = true,
    };

    private static readonly Person Dad = new()
    {
        Build = Build.Tall,
        SkinTone = SkinTones.Tan,
        Hair = Hair.Crop.In(HairColors.Brown),
        Beard = Beard.Stubble,
        Hat = Hat.Cap.In(Palette.Grey),
        Clothes = Clothes.Workwear.In(Palette.Grey),
        Shoes = Shoes.Boots.In(Palette.Slate),
    };

    /// <summary>
    /// Her skins come in three parts: "Body/body1" is the grey dress and "Body/body2" her own jumper,
    /// "Cup/cup1" the broken mug and "Cup/cup2" the mended one, and "Face/face1" to "Face/face3" are
    /// glum, glad with her teddy, and in tears.
    /// </summary>
    public Actor Daughter()
    {
        var holding = Motion.Pose.Arm(Right, 30, 84).Arm(Left, 24, -70);
        return new Actor(Girl)
            .Prop("cup", art.Part("broken-mug"), on: "grip-r", y: 14, scale: 1.4f)
            .Prop("teddy", null, on: "torso", x: -24, y: 60, over: "sleeve-r")
            .Skin("Body/body1")
            .Skin(
                "Body/body2",
                Girl with
                {
                    Clothes = Clothes.Jumper.In(Palette.Red, Palette.Yellow),
                    Trousers = Trousers.Long.In(Palette.Blue),
                    Shoes = Shoes.Trainers.In(Palette.Yellow),
                }
            )
            .Skin("Face/face1", Girl with { Face = Expression.Sad })
            .Skin("Face/face2", Girl with { Face = Expression.Happy })
            .Skin("Face/face2", ("teddy", art.Part("hugged-teddy")))
            .Skin("Face/face3", Girl with { Face = Expression.Crying })
            .Skin("Cup/cup1")
            .Skin("Cup/cup2", ("cup", art.Part("mended-mug")))
            .Plays("idle", Motions.Idle, holding)
            .Plays("glad", Motions.Cheer.Lasting(1).Face(Expression.Laugh).Then(Motions.Idle), holding)
            .Plays("hopeful", Motions.Idle.Face(Expression.Amazed), holding)
            .Plays("fed-up", Motions.Refuse.Lasting(1).Face(Expression.Grumpy).Then(Motions.Idle), holding);
    }

    public Actor Mother() =>
        new Actor(Mum)
            .Prop("swatches", art.Part("swatches"), on: "grip-l", turn: 20)
            .Plays("idle", Motions.Idle)
            .Plays("win", Motions.PresentBoth.Face(Expression.Happy).Talking())
            .Plays("lose", Motions.Shocked.Then(Motions.Sad.Only("arm", "forearm", "head")));

    // Proud rather than jumping for joy: in the doorway, his boots stay on the floor.
    public Actor Father() =>
        new Actor(Dad)
            .Plays("idle", Motions.Idle)
            .Plays("win", Motions.Proud.Face(Expression.Laugh))
            .Plays("lose", Motions.Shocked.Then(Motions.Cry));
}
