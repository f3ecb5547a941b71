using Dravik;

namespace Tozzle.Content;

/// <summary>A hand that swipes sideways over the sketch, and goes once the player has moved a strip.</summary>
internal sealed class StripCue(PictureVerticleArrage[] strips, SceneObject hand) : Component
{
    private int[]? start;

    protected override void OnUpdate()
    {
        if (start is null)
        {
            start = Array.ConvertAll(strips, static strip => strip.CurrentIndex);
            return;
        }
        for (var i = 0; i < strips.Length; i++)
        {
            if (strips[i].CurrentIndex == start[i])
                continue;
            hand.Hide();
            IsEnabled = false;
            return;
        }
    }
}
