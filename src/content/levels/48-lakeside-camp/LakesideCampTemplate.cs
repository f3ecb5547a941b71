namespace Tozzle.Content;

/// <summary>
/// Mum and Dad are out fishing, and the boy said he could set up camp all by himself. Thirteen jobs make it a
/// camp; the dinner gong calls them in, and then they see what he has done.
/// </summary>
internal sealed class LakesideCampTemplate : LevelTemplate<Level_48>
{
    private const int Gong = 13;

    private SkeletonAnimation dog = null!;
    private SkeletonAnimation bird = null!;

    public override void PoseWin()
    {
        Scene.Hide("tent-heap", "log", "matches", "folded-chair", "hammock-roll", "midges", "sweets-bag");
        Scene.Hide("sleeping-bag", "bucket", "blanket", "fish");
        Scene.Show("tent", "tent-bag", "fire-logs", "fire", "fish-grill", "lantern-glow", "chair");
        Scene.Show("hammock", "bucket-full", "seat-blanket", "sweets-table");
        dog.ClearSlot("fish");
        dog.Strike("happy");
        Level.boyAnim.Strike("proud");
        Level.womanAnim.Strike("action");
        Level.manAnim.Strike("action");
    }

    protected override void Wire()
    {
        Level.manAnim = Scene.Place("man", LakesideCampCast.Father());
        Level.womanAnim = Scene.Place("woman", LakesideCampCast.Mother());
        bird = Scene.Place("bird", LakesideCampCast.Bird());
        Level.boyAnim = Scene.Place("boy", LakesideCampCast.Boy());
        dog = Scene.Place("dog", LakesideCampCast.Dog(Scene.Drawing));
        Level.blockRay = Scene.Blocker();
        Level.beginSpeech = Scene.Bubble("man", "s_start_48");
        Level.endSpeech = Scene.Bubble("woman", out var endText);
        Level.endText = endText;
        Level.winKeyLocalize = "s_win_48";
        Level.loseKeyLocalize = "s_lose_48";

        var pitched = Job(Targets.Tap(0, "tent-heap"), () => Swap("tent-heap", "tent"));
        var laid = Job(Targets.Drag(1, "log", onto: "fire-area"), () => Put("fire-logs"));
        var lit = Job(Targets.Drag(2, "matches", onto: "fire-area").After(laid), LightTheFire);
        Job(Targets.Tap(3, "lantern"), () => Swap("lantern", "lantern-glow"));
        Job(Targets.Drag(4, "sleeping-bag", onto: "tent-door").After(pitched), () => Put("tent-bag"));
        var caught = Job(Targets.Tap(5, "dog"), DropTheFish);
        Job(Targets.Drag(6, "fish", onto: "fire-area").After(lit, caught), GrillTheFish);
        // An empty bucket on the fire is a likely guess: it gets a shake of the head, and goes back.
        Job(Targets.Drag(7, "bucket", onto: "lake").Answers("fire-area"), () => Put("bucket-full"));
        Job(Targets.Tap(8, "folded-chair"), () => Swap("folded-chair", "chair"));
        Job(Targets.Tap(9, "midges"), ShooTheMidges);
        Job(Targets.Tap(10, "sweets-bag"), TakeTheSweets);
        Job(Targets.Tap(11, "hammock-roll"), () => Swap("hammock-roll", "hammock"));
        Job(Targets.Drag(12, "blanket", onto: "log-seat").Answers("fire-area"), () => Put("seat-blanket"));
        Targets.Tap(Gong, "gong").OnEvent(() => Level.EndGame());

        Scene.WhenWon(() => Scene.Burst("tent", Effects.Confetti));
        Scene.WhenLost(() => dog.SetAnimation("happy", loop: true));

        Scene.Drift("midges");
        Scene.Sway("lantern", degrees: 4, seconds: 2.5f);
        Scene.Sway("sweets-bag", degrees: 5, seconds: 3);
        Scene.Bob("man", units: 0.03f, seconds: 2.2f);
        Scene.Bob("woman", units: 0.03f, seconds: 2.2f);
    }

    private Step<T> Job<T>(Step<T> step, Action happens)
        where T : BaseItemTarget => step.Says().OnEvent(happens).Then(Cheer);

    private void Swap(string old, string done)
    {
        Scene[old].Hide();
        Put(done);
    }

    private void Put(string done)
    {
        Scene[done].Show();
        Scene.Burst(done, Effects.Sparkles);
    }

    private void LightTheFire()
    {
        Scene.Show("fire");
        Scene.Stream("fire", Effects.Smoke);
        Level.manAnim.React("look");
    }

    private void DropTheFish()
    {
        dog.ClearSlot("fish");
        dog.React("sorry", then: "happy");
        Scene.Show("fish");
    }

    private void GrillTheFish()
    {
        Put("fish-grill");
        Level.womanAnim.React("look");
    }

    private void ShooTheMidges()
    {
        Scene["midges"].Hide();
        Scene.Burst("tent-door", Effects.Dust);
    }

    // The bird takes the loss of its supper personally.
    private void TakeTheSweets()
    {
        Swap("sweets-bag", "sweets-table");
        bird.React("cross");
    }

    // Each job done makes the boy punch the air; with the last one done he stays proud, waiting to ring.
    private void Cheer()
    {
        if (Level.activeCount >= Level.activeCountMax - 1)
            Level.boyAnim.SetAnimation("proud", loop: true);
        else
            Level.boyAnim.React("glad");
    }
}
