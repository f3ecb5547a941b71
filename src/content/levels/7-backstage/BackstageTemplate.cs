/*
 * Wires a makeover in which each step offers two things to wear, followed by a show that judges
 * the result. Wire builds the wardrobe and makeover, passes their actors to the Level, furnishes
 * the room and prepares the stage. Once the singer becomes active, BackstageShow takes over with
 * the Level's ending. PoseWin swaps the room for the stage and asks the same show for its curtain
 * call, so Wire must have run first.
 */
using static Tozzle.Content.Side;

namespace Tozzle.Content;

/// <summary>The star has not turned up, so her understudy must be made to look like the poster.</summary>
internal sealed class BackstageTemplate : LevelTemplate<Level_7>
{
    /// <summary>
    /// Position of the boot and slipper pair in BackstageWardrobe.Options, counting from 0;
    /// reordering the pairs means changing this too.
    /// </summary>
    private const int ShoesStep = 4;

    /// <summary>
    /// Shared with BackstageShow, which copies him with a microphone in his hand, so a change of
    /// looks here shows in both rooms.
    /// </summary>
    public static readonly Person Dresser = new()
    {
        SkinTone = SkinTones.Brown,
        Hair = Hair.Quiff.In(HairColors.White),
        Clothes = Clothes.Stripes.In(Color.White, Palette.Navy),
        Trousers = Trousers.Long.In(Palette.Red),
        Glasses = Glasses.Round.In(Palette.Yellow),
        Beard = Beard.Moustache.In(HairColors.White),
    };

    private BackstageShow show = null!;

    protected override void Wire()
    {
        var wardrobe = new BackstageWardrobe(Scene.Drawing);
        var makeover = new Makeover(Scene, BackstageWardrobe.Options);
        Level.LevelType = LevelType.LeftOrRight;
        Level.KeyLocalize_Fail_1 = "s_fail_7_1";
        Level.KeyLocalize_Fail_2 = "s_fail_7_2";
        Level.BGSpriteRenderer = Scene.Renderer("dressing-room");
        // Taken from the stage's renderer now, so that PoseWin can later put it on the dressing
        // room's background.
        Level.Room2Sprite = Scene.Renderer("stage").Sprite!;
        Level.ObjectGhe = Scene["furniture"];
        Level.ItemTargetGroup = makeover.Answers(Targets);
        Level.Anim_NamRoom1 = makeover.Presenter("dresser", Presenting());
        Level.Anim_NuRoom1 = makeover.Model(
            "understudy",
            wardrobe
                .InDressingRoom()
                .Plays("idle", Motions.Scared.Face(Expression.Worried))
                .Plays(
                    "begin",
                    Motions
                        .Idle.With(Poses.Shrugging)
                        .Face(Expression.Amazed)
                        .Lasting(1.2f)
                        .Then(Motions.Idle.Arm(Both, 42, 10, "open").Look(-0.6f))
                )
        );
        // Needs both actors, so it has to follow the Presenter and Model calls that make them.
        makeover.ShowPicks(Level.Anim_NamRoom1, Level.Anim_NuRoom1, setAside: ShoesStep);
        Furnish(wardrobe);
        Scene.WhenBegun(static () => BaseLevel.Say("s_start_7"));

        show = new BackstageShow(Scene, wardrobe);
        (Level.Anim_NuRoom2, Level.Anim_MainRoom2, Level.Anim_NamRoom2) = (
            show.Singer,
            show.Host,
            show.Dresser
        );
        // The show's constructor hides the singer, so this condition is false until she is
        // switched on. Level.Ending is read inside the action, at that later moment, and not while
        // wiring.
        Scene.When(() => show.Singer.Owner.IsActive, () => show.Begin(Level.Ending));
    }

    public override void PoseCard() => Level.Anim_NuRoom1.Wear("Face/face1", "Outfit/outfit");

    public override void PoseWin()
    {
        Scene.Hide("furniture", "understudy", "dresser");
        Level.BGSpriteRenderer.Sprite = Level.Room2Sprite;
        show.PoseCurtainCall();
    }

    // "idle3" and "choose" together fill the pause after a pick, so the cards rise as they come into reach.
    private static Actor Presenting() =>
        new Actor(Dresser)
            .Plays("idle", Motions.PresentBoth.With(Makeover.Offering).Lasting(0.1f))
            .Plays("choose", Motions.Think.Face(Expression.Inspired).Lasting(0.6f), Makeover.Withholding)
            .Plays("idle2", Motions.Shocked)
            .Plays("idle3", Motions.Proud.Lasting(0.7f));

    private void Furnish(BackstageWardrobe wardrobe)
    {
        var pose = Poses.Standing.With(Poses.HandsOnHips).With(Poses.Holding).Face(Expression.Happy);
        // The poster wears the right answers from the Level's own list, so the clue changes along
        // with the solution.
        BackstageWardrobe.DressAsStar(Scene.Place("poster-star", wardrobe.OnStage().Plays("idle", pose)));
        Scene.Confine("print", toArea: "poster");
        Scene.Place("dog", Animal.Dog.In(Color.White, Palette.Cream), AnimalMotions.Happy);
        Scene.Flicker("call-light", 0.3f, 1);
    }
}
