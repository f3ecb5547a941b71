/*
 * Sets up a conversation of five rounds in which the boy picks answers and the girl judges them.
 * Wire creates the diners and the mice first, because the voices, the round effects and both poses
 * use them. A right answer goes through Charm and a lost heart through Blunder, and each of these
 * moves the couple and the mice together. The other cues are conditions that Scene.When watches.
 */
namespace Tozzle.Content;

/// <summary>A first date, which her granny marks from the balcony.</summary>
internal sealed class RestaurantTemplate : DuelTemplate<Level_40>
{
    private Diners diners = null!;
    private MouseBistro mice = null!;

    public override void PoseCard() => diners.Girl.Strike("talk");

    public override void PoseWin()
    {
        diners.Boy.Strike("love");
        diners.Girl.Strike("love");
        diners.Granny.Strike("action", seconds: 0.6f);
        diners.Puppy.Strike("happy");
    }

    protected override void Wire()
    {
        diners = new Diners(Scene);
        mice = new MouseBistro(Scene);
        Level.boyCharacter = Voice("boy", new ConversationCharacter { _skeletonGraphic = diners.Boy });
        Level.girlCharacter = Voice("girl", new ConversationCharacter { _skeletonGraphic = diners.Girl });
        Level.womanAnimation = diners.Granny;
        Level.hearts = Overlay.Hearts(3);

        // Each Round gives the right one of the three answers, counted from 0, and what happens
        // when it is chosen.
        Duel(
            Level.girlCharacter,
            answers: 3,
            new Round(1, () => Charm("puppy", () => diners.Puppy.React("happy"))),
            new Round(2, () => Charm("roses", SitOnRoses)),
            new Round(0, () => Charm("more-fries", Scene["more-fries"].Show)),
            new Round(2, () => Charm("granny", Scene["treat"].Show)),
            new Round(1, () => Charm("bill", Scene["bill"].Hide))
        );
        Level.talkingTime = 3;
        Level.girlSpeechs = Keys("line");
        Level.boyOptions = KeysByAnswer("option");
        Level.boySpeechs = KeysByAnswer("answer");
        Level.correctBoySpeechs = RightAnswers;

        // Each pass has its own heart variable, so each condition watches one heart and losing it
        // brings its own Blunder.
        foreach (var heart in Level.hearts)
            Scene.When(() => !heart.IsActive, Blunder);
        WhenSheOpens(round: 1, () => diners.Girl.React("sneeze", then: "talk", seconds: 1.2f));
        WhenSheOpens(round: 4, Scene["bill"].Show);
        Scene.When(() => diners.Boy.Current?.Name == "end", Scene["supper"].Hide);
        Scene.WhenWon(() =>
        {
            diners.FallInLove();
            Scene.Burst("granny", Effects.Confetti);
        });

        Scene.PopIn("more-fries", "treat", "bill");
        Scene.Flicker("flame");
        Scene.Flicker("glow", amount: 0.05f, seconds: 0.9f);
        Scene.Sway("left-lamp", degrees: 1.5f);
        Scene.Sway("right-lamp", degrees: 1.5f);
        Scene.Stream("supper-steam", Effects.Steam);
    }

    /// <summary>
    /// The step tells which round it is, and the active speech group tells that her line is on
    /// show; the cue needs both. Rounds count from 0, so 4 is the fifth, whose right answer hides
    /// the bill that this cue brought out.
    /// </summary>
    private void WhenSheOpens(int round, Action cue) =>
        Scene.When(() => Level.currentTalkStep == round && Level.girlCharacter.speechGroup.IsActive, cue);

    /// <summary>
    /// The change runs first, so that the fries or the treat are already on show when they sparkle.
    /// </summary>
    private void Charm(string thing, Action change)
    {
        change();
        Scene.Burst(thing, Effects.Sparkles);
        diners.Glow();
        mice.Cheer();
    }

    private void Blunder()
    {
        diners.Cringe();
        mice.Wince();
    }

    /// <summary>
    /// The jump and the shrinking both take 0.5 seconds, so the roses dwindle to nothing as they
    /// land. They are hidden only on completion, or the flight would not be seen.
    /// </summary>
    private void SitOnRoses()
    {
        var roses = Scene["roses"];
        roses.LocalJumpTo(roses.LocalPosition + new Vector2(-2.2f, 0.6f), power: 1.6f, jumps: 1, 0.5f);
        roses.ScaleTo(0, 0.5f).Eased(Ease.InQuad).OnComplete(roses.Hide);
    }
}
