namespace Tozzle.Content;

/// <summary>What one ear hears of a small wooden room: dull echoes, smeared until none stands out.</summary>
/// <param name="stretch">Lengthens every echo by some frames, so that two ears hear two rooms.</param>
internal sealed class Room(int stretch)
{
    private const float Feedback = 0.76f;
    private const float Brightness = 0.55f;
    private const float Smear = 0.55f;
    private const float LowCut = 0.03f;

    // Prime lengths: no two echoes keep falling together and ring.
    private readonly Echo[] walls = Echoes(stretch, 1061, 1193, 1321, 1453, 1579, 1709);
    private readonly Echo[] furniture = Echoes(stretch, 523, 353, 167);
    private float rumble;

    /// <summary>Takes the next sample played in the room and gives the next of its answer.</summary>
    public float Answer(float sample)
    {
        // Bass would only muddy it.
        rumble += (sample - rumble) * LowCut;
        float sound = 0;
        foreach (var wall in walls)
        {
            wall.Dulled += (wall.Oldest - wall.Dulled) * Brightness;
            sound += wall.Dulled;
            wall.Push(sample - rumble + wall.Dulled * Feedback);
        }
        foreach (var piece in furniture)
        {
            float inside = sound + piece.Oldest * Smear;
            sound = piece.Oldest - inside * Smear;
            piece.Push(inside);
        }
        return sound / 3;
    }

    private static Echo[] Echoes(int stretch, params int[] lengths) =>
        [.. lengths.Select(length => new Echo(length + stretch))];

    private sealed class Echo(int length)
    {
        private readonly float[] samples = new float[length];
        private int next;

        public float Dulled { get; set; }

        public float Oldest => samples[next];

        public void Push(float sample)
        {
            samples[next] = sample;
            if (++next == samples.Length)
                next = 0;
        }
    }
}
