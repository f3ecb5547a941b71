namespace Tozzle.Platform;

/// <summary>Switches what a slot shows.</summary>
/// <param name="Slot">The slot's name.</param>
/// <param name="Names">The attachments that it switches to; null empties the slot.</param>
/// <param name="IndexAt">Which of them shows at a time, or -1 while the slot is left alone.</param>
public sealed record AttachmentTimeline(string Slot, IReadOnlyList<string?> Names, Func<float, int> IndexAt)
{
    /// <summary>The timeline through keys in order of time.</summary>
    public static AttachmentTimeline Through(string slot, params (float Time, string? Name)[] keys) =>
        new(
            slot,
            [.. keys.Select(key => key.Name)],
            time =>
            {
                var last = keys.Length - 1;
                while (last >= 0 && keys[last].Time > time)
                    last--;
                return last;
            }
        );
}
