/*
 * Checks the timing of scripted moves on a bare engine, with no level or game around it. Each test
 * places things under the root, starts a move and steps the clock with Pass, since nothing moves
 * between ticks. The expected times and places follow from the arguments of the move.
 */
namespace Tozzle.Tests;

public sealed class MovesTests : IDisposable
{
    private readonly Engine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_fade_swaps_the_rooms_after_the_hold_while_they_are_covered()
    {
        var cover = Thing(0).Add<SpriteRenderer>();
        List<(string, double, float)> seen = [];

        // The cover takes 0.3 s to close, stays for 1 s and takes 0.3 s to clear. So the caption
        // comes at 0.3, the swap at 1.3 while alpha is still 1, and the end at 1.6 with alpha 0.
        cover
            .FadeThrough(0.3f, () => Note("swap"), hold: 1, () => Note("caption"))
            .OnComplete(() => Note("end"));
        Pass(2);

        Assert.Equal([("caption", 0.3, 1), ("swap", 1.3, 1), ("end", 1.6, 0)], seen);

        void Note(string what) =>
            seen.Add((what, Math.Round(engine.Clock.Time, 1), MathF.Round(cover.Alpha, 1)));
    }

    [Fact]
    public void A_burst_sends_its_things_home_one_after_another()
    {
        SceneObject[] notes = [Thing(1), Thing(2)];
        Array.ForEach(notes, note => note.Hide());
        var burst = Thing(-5).JumpBurst(notes, pause: 1);

        // Five ticks are enough for the first note to appear near the start at -5, while the
        // second still waits out the pause.
        Pass(0.05);
        Assert.True(notes is [{ IsActive: true, Position.X: < -4 }, { IsActive: false }]);
        Pass(1);
        Assert.Equal([new Vector2(1, 0), new Vector2(2, 0)], notes.Select(note => note.Position));
        Assert.True(burst.IsRunning);
    }

    [Fact]
    public void A_note_that_jumps_out_is_at_home_where_it_lands()
    {
        var note = Thing(2);
        note.Add(new BoxCollider { Size = Vector2.One });
        var trigger = note.Add(new ObjectTrigger());
        note.Hide();

        Thing(-5).JumpOut(note);
        Pass(1);
        note.Position = new Vector2(4, 4);
        // The note was moved off to (4, 4) so that the reset has something to undo. It must return
        // to 2, where it landed, and not to -5, where the jump began.
        trigger.ResetDefault();

        Assert.Equal(new Vector2(2, 0), note.Position);
    }

    [Fact]
    public void A_walker_turns_at_the_offset_and_comes_back()
    {
        var walker = Thing(1);
        var turnedAt = 0f;

        // The offset counts from where the walker stands: 1 - 3 = -2 is the turning point.
        walker.WalkOutAndBack(-3, 0.5f, () => turnedAt = walker.Position.X);
        Pass(1.1);

        Assert.Equal((-2, 1), (turnedAt, walker.Position.X));
    }

    private SceneObject Thing(float x) =>
        engine.Scenes.Root.AddChild(new SceneObject("thing") { LocalPosition = new(x, 0) });

    /// <summary>
    /// Steps of 0.01 s keep the moves fine-grained; a fraction of a step left over costs one whole
    /// tick more.
    /// </summary>
    private void Pass(double seconds)
    {
        for (var step = 0; step < seconds * 100; step++)
            engine.Tick(0.01);
    }
}
