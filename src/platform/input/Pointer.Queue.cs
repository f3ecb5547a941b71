namespace Tozzle.Platform;

// The host's side. Events queue up, and a frame takes no more of them than the game can tell apart.
public sealed partial class Pointer
{
    private readonly Queue<(Vector2 Screen, bool IsDown)> queue = [];
    private (Vector2 Screen, bool IsDown) latest = (-Device.ScreenSize, false);
    private float queuedWheel;

    public void Press(Vector2 screen) => Enqueue(screen, isDown: !IsStraySecondClick(screen));

    public void Move(Vector2 screen) => Enqueue(screen, latest.IsDown);

    public void Release(Vector2 screen)
    {
        Move(screen);
        Release();
    }

    /// <summary>Ends the press where it is, as when the window loses the focus.</summary>
    public void Release() => Enqueue(latest.Screen, isDown: false);

    public void Scroll(float notches) => queuedWheel += notches;

    private void Enqueue(Vector2 screen, bool isDown)
    {
        if (latest != (screen, isDown))
            queue.Enqueue(latest = (screen, isDown));
    }

    private void ReadQueue()
    {
        var before = Screen;
        (Wheel, queuedWheel) = (queuedWheel, 0);
        WasPressed = WasReleased = false;

        while (queue.TryPeek(out var next) && next.IsDown == IsDown)
            Screen = queue.Dequeue().Screen;

        // A drag gets a frame of its own at the point where it ends, before the release.
        if (queue.Count > 0 && !(IsDown && Screen != before))
        {
            (Screen, IsDown) = queue.Dequeue();
            (WasPressed, WasReleased) = (IsDown, !IsDown);
        }
        HasMoved = Screen != before;
    }
}
