namespace Tozzle.Content;

/// <summary>
/// Washing day, and the basket is empty: Granny's nineteen socks have gone all over the garden. Each one found
/// hangs on the line, where its empty peg shows how many are still out there.
/// </summary>
internal sealed class WashingLineTemplate : LevelTemplate<Level_44>
{
    private const int Socks = 19;
    private const int OnHerHead = 16;

    private SkeletonAnimation granny = null!;
    private SkeletonAnimation dog = null!;
    private SkeletonAnimation bird = null!;

    public override void PoseWin()
    {
        for (var id = 0; id < Socks; id++)
            Hang(id);
        granny.ClearSlot("head-sock");
        granny.Strike("end");
        dog.ShowSlot("twentieth");
        dog.Strike("happy");
    }

    protected override void Wire()
    {
        granny = Scene.Place("granny", WashingLineCast.Granny(Scene.Drawing));
        dog = Scene.Place("dog", WashingLineCast.Dog(Scene.Drawing));
        bird = Scene.Place("bird", WashingLineCast.Bird());
        Level.Mouse_Anim = Scene.Place("mouse", WashingLineCast.Mouse());
        Level.Mouse_Anim.Hide();
        Level.KeyLocalize_StartLevel = "s_start_44";

        for (var id = 0; id < Socks; id++)
        {
            var found = id;
            var sock = id == OnHerHead ? "granny-head" : $"sock-{id}";
            var step = Targets.Tap(id, sock).OnEvent(() => Hang(found)).Then(() => Found(found));
            if (id is 0 or 2 or 8 or 9 or OnHerHead or 17)
                step.Says();
        }

        var last = Scene.Bubble("granny", "s_end_44");
        Scene.WhenWon(() =>
        {
            dog.ShowSlot("twentieth");
            dog.SetAnimation("happy", loop: true);
            granny.React("puzzled", then: "end", seconds: 1.2f);
            BaseLevel.Hush();
            last.Show();
        });
        Scene.Sway("sock-3", degrees: 8, seconds: 2);
        Scene.Sway("sock-5", degrees: 10, seconds: 3);
        Scene.Bob("sock-8", units: 0.04f, seconds: 1.6f);
    }

    /// <summary>Takes a sock from where it was and pegs it out, in its place on the line.</summary>
    private void Hang(int id)
    {
        if (id == OnHerHead)
            granny.ClearSlot("head-sock");
        else
            Scene[$"sock-{id}"].Hide();
        Scene[$"line-sock-{id}"].Show();
    }

    private void Found(int id)
    {
        Scene.Burst($"line-sock-{id}", Effects.Sparkles);
        if (Level.Count < Socks)
            granny.React("glad");
        if (id == 2)
            bird.React("cross");
    }
}
