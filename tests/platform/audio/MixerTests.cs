/*
 * Checks the mixer by pulling frames from it directly, with no sound device. Clip builds a
 * prepared clip from a wave function and Listen mixes the next frames, so successive calls hear
 * one continuous stream. The later tests hold back a clip's making with an event, or read a
 * LiveFrames as it is performed on another thread, to show that playing neither waits nor loses
 * the beginning.
 */
using System.Diagnostics;

namespace Tozzle.Platform.Tests;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_clip_plays_sample_for_sample_and_then_repeats_or_ends(bool loop)
    {
        var clip = await Clip(0.01f, frame => frame / 1000f);
        mixer.Play(clip, 0.5f, loop);

        // Two calls of unequal length show that the voice keeps its place between them.
        float[] heard = [.. Listen(300), .. Listen(700)];
        // At half volume, frame 10 is heard as 10 / 2000 = 0.005; past the end the count wraps
        // round or gives silence.
        for (var i = 0; i < heard.Length; i++)
            Assert.Equal(loop || i < clip.Frames ? i % clip.Frames / 2000f : 0, heard[i], 0.0001f);
    }

    [Fact]
    public async Task Many_loud_voices_are_turned_down_not_clipped()
    {
        var clip = await Clip(1, frame => MathF.Sin(MathF.Tau * frame / 100));
        for (var i = 0; i < 6; i++)
            mixer.Play(clip, 1, loop: false);

        // Six sines in step would peak at 6. The first 1000 frames are left out, since the level
        // is still settling there.
        var heard = Listen(10_000)[1000..];
        Assert.InRange(heard.Max(Math.Abs), 0.8f, Mixer.Ceiling + 0.0001f);

        // A clean sine has half the power of its peak; flattened tops would bring it near the whole.
        Assert.Equal(0.5f, heard.Average(sample => sample * sample) / (Mixer.Ceiling * Mixer.Ceiling), 0.02f);
    }

    [Fact]
    public async Task Stopping_fades_without_a_click()
    {
        var voice = mixer.Play(await Clip(1, _ => 0.8f), 1, loop: true);
        Listen(1000);
        var before = Listen(10);
        voice.Stop();

        float[] heard = [.. before, .. Listen(100), .. Listen(1000)];
        // Each step may only fall, by 0.005 at most, so going from 0.8 to silence takes at least
        // 160 frames.
        Assert.All(heard.Zip(heard[1..]), pair => Assert.InRange(pair.First - pair.Second, 0, 0.005f));
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public async Task A_clip_that_begins_inside_a_wave_fades_in_without_a_click()
    {
        mixer.Play(await Clip(1, _ => 0.8f), 1, loop: true);

        // The leading 0 stands for the silence before the clip, so a jump on its very first frame
        // is caught too.
        float[] heard = [0, .. Listen(100), .. Listen(1000)];
        Assert.All(heard.Zip(heard[1..]), pair => Assert.InRange(pair.Second - pair.First, 0, 0.005f));
        Assert.Equal(0.8f, heard[^1], 0.001f);
    }

    [Fact]
    public async Task A_clip_still_being_synthesised_holds_nothing_up_and_starts_from_its_beginning()
    {
        using var ready = new ManualResetEventSlim();
        // Only frame 1 carries a mark. Hearing it at index 1 after the release proves that the 100
        // frames mixed meanwhile did not move the clip on.
        var clip = new AudioClip("slow", 1, frames => frames[1].X = ready.Wait(10_000) ? 0.5f : 0);
        mixer.Play(clip, 1, loop: false);
        Assert.Equal(0, Listen(100)[1]);

        ready.Set();
        await clip.Prepare();
        Assert.Equal(0.5f, Listen(100)[1], 0.001f);
    }

    [Fact]
    public void A_performed_clip_holds_nothing_up_while_it_warms_up_and_then_starts_from_its_beginning()
    {
        using var ready = new ManualResetEventSlim();
        var clip = new AudioClip("live", 1, () => ready.Wait(10_000) ? Count(1e-5f) : _ => { });
        mixer.Play(clip, 1, loop: false);
        Assert.All(Listen(100), sample => Assert.Equal(0, sample));

        ready.Set();
        var heard = 0f;
        Assert.True(SpinWait.SpinUntil(() => (heard = Listen(1)[0]) != 0, 10_000));
        // Frame 0 counts as 0, so the first sound is frame 1, one step high; any skipped frames
        // would make it louder.
        Assert.Equal(1e-5f, heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_performance_is_read_in_order_as_it_is_made_and_ends_with_its_clip_or_goes_on(bool loop)
    {
        var (blocks, play) = (0, Count(1));
        var frames = new LiveFrames(
            () =>
                block =>
                {
                    play(block);
                    Interlocked.Increment(ref blocks);
                },
            length: 100_000,
            loop
        );

        var expected = loop ? 250_000 : 100_000;
        List<float> heard = [];
        var (taken, waited) = (new Vector2[3000], Stopwatch.StartNew());
        // A read may bring fewer frames than asked for, even none, so only the part filled is
        // kept, and the time limit stops a stalled performer from hanging the test.
        while (heard.Count < expected && !frames.IsOver && waited.Elapsed.TotalSeconds < 10)
            heard.AddRange(taken[..frames.Read(taken)].Select(frame => frame.X));
        // Whole numbers of this size are exact in a float, so one lost, doubled or misplaced frame
        // breaks the match.
        Assert.Equal(Enumerable.Range(0, expected).Select(i => (float)i), heard.Take(expected));
        Assert.Equal(!loop, frames.IsOver);
        if (!loop)
            Assert.Equal(expected, heard.Count);

        // Closed, it stops performing.
        frames.Close();
        // The first pause lets a block already under way finish; only after it must the count
        // stand still.
        Thread.Sleep(200);
        var performed = Volatile.Read(ref blocks);
        Thread.Sleep(200);
        Assert.Equal(performed, Volatile.Read(ref blocks));
    }

    // Frames that count up from 0, a step at each.
    private static Action<Span<Vector2>> Count(float step)
    {
        // Kept by the closure, so each block goes on counting where the last one ended.
        var next = 0;
        return block =>
        {
            foreach (ref var frame in block)
                frame = new Vector2(next++ * step);
        };
    }

    private static async Task<AudioClip> Clip(float seconds, Func<int, float> wave)
    {
        var clip = new AudioClip("test", seconds, Fill);
        await clip.Prepare();
        return clip;

        void Fill(Span<Vector2> frames)
        {
            // Both channels get the same value, which is why Listen can read X alone.
            for (var i = 0; i < frames.Length; i++)
                frames[i] = new Vector2(wave(i));
        }
    }

    private float[] Listen(int count)
    {
        var frames = new Vector2[count];
        mixer.Mix(frames);
        return Array.ConvertAll(frames, frame => frame.X);
    }
}
