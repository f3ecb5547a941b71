using Dravik;

namespace Tozzle.Content;

/// <summary>
/// Watches the raw things: one let go over a guest gets a shake of the head and a line, as it flies back to its
/// tray. It counts for nothing; the grill is still the only place that takes them.
/// </summary>
internal sealed class RawRefused(ObjectTrigger[] raw, Func<Vector2, bool> isOverAGuest, Action answer)
    : Component
{
    private readonly bool[] wasDragged = new bool[raw.Length];

    protected override void OnUpdate()
    {
        for (var thing = 0; thing < raw.Length; thing++)
        {
            var dragged = raw[thing].IsDraging;
            if (wasDragged[thing] && !dragged && isOverAGuest(Engine.Current.Pointer.World))
            {
                LevelScene.ShakeHead();
                answer();
            }
            wasDragged[thing] = dragged;
        }
    }
}
