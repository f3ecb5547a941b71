using Dravik;

namespace Tozzle.Content;

/// <summary>A hand that swipes sideways over the sketch, and goes once the player has moved a strip.</summary>
internal sealed class StripCue(PictureVerticleArrage[] strips, SceneObject hand) : Component
{
    private int[] start = [];

    protected override void OnUpdate()
    {
        int[] shown = [.. strips.Select(static strip => strip.CurrentIndex)];
        if (start.Length == 0)
            start = shown;
        else if (!shown.SequenceEqual(start))
        {
            hand.Hide();
            IsEnabled = false;
        }
    }
}
