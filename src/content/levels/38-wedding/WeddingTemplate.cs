using Dravik;

namespace Tozzle.Content;

/// <summary>Fifteen brides want the same husband; seven tricks show them what he is like, until one is left.</summary>
internal sealed class WeddingTemplate : ToolkitTemplate<Level38Controller>
{
    /// <summary>Out of the tent before the next trick can send anyone after them.</summary>
    private const float RunSeconds = 0.9f;

    /// <summary>How long his leg takes to go back under the cloth when he stands up.</summary>
    private const float LegBackSeconds = 0.3f;

    private readonly List<SkeletonAnimation> brides = [];

    public override void PoseWin()
    {
        foreach (var bride in brides.Where((_, i) => i != WeddingCast.Stays))
            bride.Owner.Hide();
        Level._husbandAnimation.Owner.Hide();
        Scene.Hide("leg", "demand");
        Level._husbandAnimation2.Owner.Show();
        Level._husbandAnimation2.Strike("action", 0.3f);
        var bride12 = brides[WeddingCast.Stays];
        bride12.Owner.Position = Scene.Point("altar").Position;
        bride12.Owner.LocalScale = Vector2.One;
        bride12.Strike("end", 0.3f);
    }

    protected override void Wire()
    {
        var art = Scene.Drawing;
        var exit = Scene.Point("exit");
        foreach (var (bride, i) in WeddingCast.Brides.Select((bride, i) => (bride, i)))
            brides.Add(Scene.Place($"bride-{i}", WeddingActors.Bride(bride)));
        Level._brideAnimation = [.. brides];
        Level._brideTween = [.. brides.Select(bride => bride.Owner.Add(RunsOff(bride, exit)))];
        Level._husbandAnimation = Scene.Place("husband", WeddingActors.Husband(art));
        Level._husbandAnimation2 = Scene.Place("groom", WeddingActors.Groom());
        Level._husbandAnimation2.Owner.Hide();
        var cashier = Scene.Place("cashier", WeddingActors.Cashier(art));
        Level._casher = cashier.Owner.Add(
            new DesignerTween(owner =>
                owner.ScaleTo(owner.LocalScale * 1.04f, 0.4f).Loops(Tween.Forever, LoopType.Yoyo)
            )
        );
        Level._casherDialog = Scene["demand"];
        Level._duoiViecDialog = Scene["fired"].Hidden();
        Level._manDenObject = Scene.Renderer("smoke");
        Level._manDenObject.Color = Color.White.WithAlpha(0);

        Hints(1, 2, 3, 4, 5, 6, 7);
        Scene["fan"].OnTap(Level.FanOnEventInvoke);
        var leg = Scene["leg"].Add(new Level38HusbandLeg { _smellyFeet = () => Scene.Show("stink") });
        // Once his feet have done their work the leg locks, so that they cannot send more brides off.
        Scene["leg"].Turns(leg.Check, () => NotHighEnough(leg)).Once(until: () => leg.IsDone);
        Scene["wig"]
            .OnTap(
                () => Level._husbandAnimation.SlotNull("wig"),
                () => Scene.Burst("wig", Effects.Stars),
                Level.HusbandHairEventInvoke
            );
        Scene["durian"].DragOnto(Level._husbandAnimation.Owner, Level.DurianSmellEventInvoke);
        WireTheDurianGuesses();
        Scene["wallet"].OnTap(() => Scene.Burst("wallet", Effects.Dust), Level.NoMoneyEventInvoke);
        Scene["phone"].OnTap(Level.NoJobEventInvoke);
        Scene["pan"].OnTap(() => Scene.Burst("pan", Effects.Smoke), Level.FireEventInvoke);

        foreach (
            var trick in new Action<Action>[]
            {
                gasp => Level.HusbandFeetSmellEvent += gasp,
                gasp => Level.HusbandHairEvent += gasp,
                gasp => Level.DurianSmellEvent += gasp,
                gasp => Level.NoMoneyEvent += gasp,
                gasp => Level.NoJobEvent += gasp,
                gasp => Level.FireEvent += gasp,
            }
        )
            trick(Gasp);
        Level.HusbandFeetSmellEventOff += () => Scene.Hide("stink");
        Level.NoMoneyEventOff += () => cashier.SetAnimation("gives-up", loop: true);
        Scene.When(() => Level._husbandAnimation2.Owner.IsActive, WalkToTheAltar);
        Scene.WhenWon(() => Scene.Burst("groom", Effects.Confetti));
        Scene.Stream("stink", Effects.Steam);
    }

    /// <summary>A bride turns and runs out of the tent, and is gone, at once and at a run.</summary>
    private static DesignerTween RunsOff(SkeletonAnimation bride, WorldPoint exit) =>
        new(owner =>
        {
            bride.SetAnimation("flee", loop: true);
            owner.LocalScale = owner.LocalScale with { X = -Math.Abs(owner.LocalScale.X) };
            return owner
                .MoveTo(exit.Position with { Y = owner.Position.Y }, RunSeconds)
                .Eased(Ease.Linear)
                .OnComplete(owner.Hide);
        })
        {
            PlaysWhenEnabled = false,
        };

    /// <summary>A leg tapped, or not turned far enough, drops back with a word that says which way to go.</summary>
    private static void NotHighEnough(Level38HusbandLeg leg)
    {
        if (leg.IsDone)
            return;
        LevelScene.ShakeHead();
        BaseLevel.Say("s_leg_38");
    }

    /// <summary>
    /// The durian is to be given to him, not tapped, fanned or pushed at the brides: each gets a word that
    /// turns the player towards him, and he goes starry-eyed at it.
    /// </summary>
    private void WireTheDurianGuesses()
    {
        var durian = Scene["durian"];
        Action pooh = () =>
        {
            BaseLevel.Say("s_durian_38");
            Scene.Burst("wig", Effects.Hearts);
        };
        Carried.Of(durian).Tapped += LevelScene.ShakeHead + pooh;
        durian.DragOnto(Scene["fan"], LevelScene.ShakeHead, pooh).Repeats();
        durian.DragOnto(Scene["brides-reach"], LevelScene.ShakeHead, pooh).Repeats();
    }

    /// <summary>Every bride still waiting sees what he is like, a moment before some of them run.</summary>
    private void Gasp()
    {
        foreach (var bride in Level._brideAnimation)
            bride.React("gasp", then: "begin");
    }

    private void WalkToTheAltar()
    {
        // He draws his leg back under the cloth and stands up from the table to meet her.
        var leg = Scene["leg"];
        leg.ScaleTo(leg.LocalScale with { Y = 0 }, LegBackSeconds).OnComplete(leg.Hide);
        var bride = Level._brideAnimation[0].Owner;
        bride.MoveTo(Scene.Point("altar").Position, 0.9f);
        bride.ScaleTo(Vector2.One, 0.9f);
    }
}
