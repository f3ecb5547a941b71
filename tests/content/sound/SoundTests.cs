/*
 * Renders the game's music, effects and single notes to samples and measures them, so that level,
 * pitch and clicks are checked without a sound device. The music is played past its end to examine
 * the loop, while effects are taken from their prepared clips. Loudness and SharpestBend are the
 * shared measures. The last test checks that a faulty score is refused with the line and the fault
 * named.
 */
using Tozzle.Content;

namespace Tozzle.Tests;

public sealed class SoundTests
{
    private const int Second = AudioClip.Rate;

    [Fact]
    public void The_music_is_long_never_silent_and_goes_round_without_a_seam()
    {
        const string path = "sound/scores/background.score";
        var score = ScoreReader.Read(path, Assets.ReadText(path));
        var round = SoundTable.Clips(NameMusic.Background)[0].Frames;
        // Five seconds beyond one round put the seam and the start of the second round into the
        // same buffer.
        var played = new Vector2[round + 5 * Second];
        Concert.Of(score)()(played);

        var music = Array.ConvertAll(played, frame => frame.X);
        Assert.True(round >= 45 * Second);
        Assert.InRange(music.Max(Math.Abs), 0.3f, 0.7f);
        Assert.All(music.Chunk(Second), second => Assert.InRange(Loudness(second), 0.02f, 0.2f));

        // A click is a sudden bend in the wave: the seam may bend no more than the music just before it.
        var before = music[(round - 500)..round];
        // Four frames around the seam give two bends, those ending on the first and second frame
        // of the new round.
        Assert.True(SharpestBend(music[(round - 2)..(round + 2)]) <= SharpestBend(before));
        Assert.InRange(Loudness(music[round..(round + 40)]) / Loudness(before), 0.25f, 4);

        // The second round sounds as the first, but for what still rings from the end of the first.
        var (first, second) = (
            music[(3 * Second)..(5 * Second)],
            music[(round + 3 * Second)..(round + 5 * Second)]
        );
        Assert.InRange(Loudness(second) / Loudness(first), 0.8f, 1.25f);
    }

    [Fact]
    public async Task Every_effect_is_its_own_soft_sound_that_starts_and_ends_in_silence()
    {
        HashSet<float> heard = [];
        foreach (var name in Enum.GetValues<NameMusic>().Except([NameMusic.None, NameMusic.Background]))
        foreach (var clip in SoundTable.Clips(name))
        {
            var sound = await LeftChannel(clip);
            Assert.InRange(clip.Length, 0.1f, 3);
            Assert.InRange(sound.Max(Math.Abs), 0.15f, 0.6f);
            // The first and last samples must be exactly zero, as a jump from or to silence would
            // click.
            Assert.Equal((0, 0), (sound[0], sound[^1]));
            // Loudness serves as a fingerprint: a clip with the same samples as an earlier one
            // gives the same number, and Add returns false.
            Assert.True(heard.Add(Loudness(sound)), $"{clip} repeats another sound");
        }
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#5", 554.4)]
    [InlineData("Bb2", 116.5)]
    public void A_note_sounds_at_its_pitch(string note, float hertz)
    {
        var wave = new float[Second];
        Band.Named("celesta").Play(Note.PitchOf(note), wave);
        // Counts the steps from below zero to zero or above, one for each cycle, so one second of
        // A4 gives about 440. The tolerance covers cycles cut off at either end.
        Assert.Equal(hertz, wave.Zip(wave[1..]).Count(pair => pair is (< 0, >= 0)), tolerance: 1.5f);
    }

    [Theory]
    [InlineData("play kazoo level 1 pan 0", "line 1: 'kazoo' is not an instrument")]
    [InlineData("play bass level 1 pan 0\nC3 [Am]", "line 2: '[Am]' is not a note")]
    [InlineData("play bass level 1 pan 0\nC3 - . |", "line 2: a bar must have 8 steps")]
    public void A_mistake_in_a_score_is_named(string text, string message) =>
        Assert.EndsWith(
            message,
            Assert.Throws<FormatException>(() => ScoreReader.Read("tune", text)).Message
        );

    /// <summary>
    /// The samples alternate left and right, so the even places are the left channel; dividing by
    /// short.MaxValue brings them to about -1 to 1.
    /// </summary>
    private static async Task<float[]> LeftChannel(AudioClip clip) =>
        [
            .. (await clip.Prepare())
                .Where((_, i) => i % 2 == 0)
                .Select(sample => (float)sample / short.MaxValue),
        ];

    /// <summary>
    /// The root of the mean square, so a steady 0.5 or -0.5 gives 0.5; an empty array throws.
    /// </summary>
    private static float Loudness(float[] wave) => MathF.Sqrt(wave.Average(sample => sample * sample));

    /// <summary>
    /// Compares each sample with the straight line through the two before it: 1, 2, 3 gives 0, and
    /// 1, 2, 1 gives 2. It needs at least three samples, or Max has nothing to work on.
    /// </summary>
    private static float SharpestBend(float[] wave) =>
        Enumerable.Range(2, wave.Length - 2).Max(i => Math.Abs(wave[i] - 2 * wave[i - 1] + wave[i - 2]));
}
