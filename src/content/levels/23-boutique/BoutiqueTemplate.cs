using static Tozzle.LeftOrRightType;

namespace Tozzle.Content;

/// <summary>Shopping for a surprise trip. The shop says beach; the man at the window has skis behind his back.</summary>
internal sealed class BoutiqueTemplate : LevelTemplate<Level_23>
{
    private const int LotionStep = 1;
    private const int BoardStep = 5;

    private SkeletonAnimation boyfriend = null!;

    protected override void Wire()
    {
        var wardrobe = new BoutiqueWardrobe(Scene.Drawing);
        var cast = new BoutiqueCast(Scene.Drawing);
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
        Level.staffAnim = makeover.Presenter("assistant", cast.Selling());
        Level.girlAnim = makeover.Model("shopper", cast.Shopping(wardrobe));
        makeover.ShowPicks(Level.staffAnim, Level.girlAnim, setAside: BoardStep);
        boyfriend = Scene.Place("boyfriend", cast.KeepingTheSecret());
        Scene.Confine("street", toArea: "window");
        Scene.Sway("sun-rays", 10, 5);

        Level.room2 = Scene["resort"];
        (Level.coupleAnim, Level.npcAnim) = BoutiqueResort.Populate(Scene, wardrobe);

        // The rule wears no pick of this step in the second room, so a player whose only wrong pick was the tan
        // would lose to a look that is all right. She arrives with the bottle, and the loss has a cause to see.
        Scene.When(
            () => Level.room2.IsActive,
            () =>
            {
                if (makeover.Picks[LotionStep] == "tan")
                    Level.coupleAnim.ShowSlot("lotion");
            }
        );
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
}
