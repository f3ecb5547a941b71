/*
 * Checks that a source with no speaker still keeps time, even with the game clock stopped.
 */
namespace Tozzle.Platform.Tests;

public sealed class AudioSourceTests
{
    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 100)]
    public void Without_a_speaker_it_plays_on_unscaled_time(bool loop, int framesPlayed)
    {
        using var engine = new Engine();
        engine.Clock.Scale = 0;
        var source = engine.Scenes.Root.AddChild("Source").Add<AudioSource>();
        (source.Clip, source.Loop) = (new AudioClip("beep", 0.55f, _ => { }), loop);

        source.Play();
        // A clip of 0.55 s outlasts five ticks of 0.1 and ends on the sixth; a looping one runs to
        // the cap of 100.
        while (source.IsPlaying && engine.Clock.Frame < 100)
            engine.Tick(0.1);
        Assert.Equal(framesPlayed, engine.Clock.Frame);

        source.Owner.Destroy();
        Assert.False(source.IsPlaying);
    }
}
