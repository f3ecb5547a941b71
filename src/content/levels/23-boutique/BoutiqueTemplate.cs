using static Tozzle.LeftOrRightType;

namespace Tozzle.Content;

/// <summary>Shopping for a surprise trip. The shop says beach; the man at the window has skis behind his back.</summary>
internal sealed class BoutiqueTemplate : LevelTemplate<Level_23>
{
    private const int BoardStep = 5;

    private static readonly Person Assistant = new()
    {
        Build = Content.Build.Slim,
        SkinTone = SkinTones.Deep,
        Hair = Hair.Bun.In(HairColors.Black),
        Clothes = Clothes.Dress.In(Palette.Orange),
        Shoes = Shoes.Heels.In(Palette.Mint),
        HasLashes = true,
    };

    private SkeletonAnimation boyfriend = null!;

    protected override void Wire()
    {
        var wardrobe = new BoutiqueWardrobe(Scene.Drawing);
        var makeover = new Makeover(Scene, BoutiqueWardrobe.Options);
        Level.LevelType = LevelType.LeftOrRight;
        Level.KeyLocalize_StartLevel = "s_start_23";
        Level.winKeyLocalize = "s_win_23";
        Level.loseKeyLocalize = "s_lose_23";
        Level.hintKeyLocalize = [.. BoutiqueWardrobe.Options.Select((_, step) => $"s_hint_23_{step + 1}")];
        Level.correctAnswerSteps = [Left, Right, Right, Left, Left, Right];
        Level.girlRoom1Skins = Level.girlRoom2Skins = BoutiqueWardrobe.Skins;

        Level.room1 = Scene["boutique"];
        Level.itemTargetGroup = makeover.Answers(Targets);
        Level.staffAnim = makeover.Presenter("assistant", Selling());
        Level.girlAnim = makeover.Model("shopper", Shopping(wardrobe));
        makeover.ShowPicks(Level.staffAnim, Level.girlAnim, setAside: BoardStep);
        boyfriend = Scene.Place("boyfriend", KeepingTheSecret());
        Scene.Confine("street", toArea: "window");
        Scene.Sway("sun-rays", 10, 5);

        Level.room2 = Scene["resort"];
        (Level.coupleAnim, Level.npcAnim) = BoutiqueResort.Populate(Scene, wardrobe);
    }

    public override void PoseCard() => Level.girlAnim.Wear("Face/face1", "Outfit/outfit1");

    /// <summary>The shopping is done, and the bags keep the secret.</summary>
    public override void PoseWin()
    {
        PoseCard();
        Level.girlAnim.Strike("laden");
        Level.staffAnim.Strike("delighted");
        boyfriend.Strike("smitten");
    }

    private Actor Selling() =>
        new Actor(Assistant)
            .Prop("garland", Scene.Drawing.Part("garland"), on: "clothes")
            .Plays("begin", Motions.PresentLeft.Arm(Side.Left, 14, 96, "open"), Makeover.Offering)
            .Plays(
                "choose",
                Motions.Idle.With(Poses.ArmsUp).Look(-1, 1).Face(Expression.Laugh).Lasting(0.6f),
                Makeover.Withholding
            )
            .Plays("delighted", Motions.Idle, Poses.HandsClasped.Face(Expression.Laugh));

    private Actor Shopping(BoutiqueWardrobe wardrobe)
    {
        var shopper = BoutiqueWardrobe.Shopper;
        return wardrobe
            .Stock(new Actor(shopper))
            .Prop("left-bag", Scene.Drawing.Part("pink-bag"), on: "grip-l", hidden: true)
            .Prop("right-bag", Scene.Drawing.Part("yellow-bag"), on: "grip-r", hidden: true)
            .Skin("Body/Body")
            .Skin("Face/face1", shopper with { Marking = Marking.Freckles })
            .Skin(
                "Outfit/outfit1",
                shopper with
                {
                    Clothes = Clothes.Dungarees.In(Color.White, Palette.Blue),
                }
            )
            .Plays(
                "idle",
                Motions
                    .Idle.With(Poses.Shrugging)
                    .Face(Expression.Happy)
                    .Lasting(1.8f)
                    .Then(Motions.Think.Look(0, 1))
            )
            .Plays(
                "laden",
                Motions.Idle.Arm(Side.Both, 62, 50).Face(Expression.Laugh).Show("left-bag").Show("right-bag")
            );
    }

    /// <summary>He whistles at the sky, and every so often checks whether she has noticed.</summary>
    private Actor KeepingTheSecret() =>
        new Actor(BoutiqueResort.Boyfriend)
            .Prop(
                "skis",
                Scene.Drawing.Part("skis"),
                on: "clothes",
                y: 150,
                turn: -9,
                scale: 1.18f,
                over: "shadow"
            )
            .Plays(
                "idle",
                Motions
                    .Idle.Look(-0.8f, 0.8f)
                    .Face(Expression.Singing with { Mouth = "oh" })
                    .Then(Motions.Wave.Face(Expression.Worried with { Mouth = "grin" }))
                    .Looped()
            )
            .Plays("smitten", Motions.Love.Hide("skis"));
}
