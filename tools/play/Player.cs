namespace Tozzle.Workbench;

/// <summary>A hand on the pointer, at a person's pace. It has no other way into the game.</summary>
internal sealed class Player(DrivenGame game)
{
    private const double TapTime = 0.05;
    private const double MoveTime = 0.4;

    /// <summary>How long a player gives a thing to finish sliding or growing into place.</summary>
    private const double Grace = 1;

    /// <summary>Raised for each pointer event with "down", "move" or "up" and the screen point.</summary>
    public event Action<string, Vector2>? Acted;

    private Pointer Pointer => game.Engine.Pointer;

    public void Tap(Place place) => Hold(place, TapTime);

    public void Hold(Place place, double seconds)
    {
        Press(place);
        game.Wait(seconds);
        Release();
    }

    public void Drag(Place from, Place to)
    {
        Press(from);
        game.Wait(TapTime);
        Move(to);
        Release();
    }

    public void Press(Place place) => Send("down", Find(place, toPress: true, Grace), Pointer.Press);

    public void Move(Place place)
    {
        var to = Find(place, toPress: false, Grace);
        var from = Pointer.Screen;
        var frames = (int)Math.Round(MoveTime / DrivenGame.FrameTime);
        for (var frame = 1; frame <= frames; frame++)
            Send("move", Vector2.Lerp(from, to, Ease.InOutSine.At((float)frame / frames)), Pointer.Move);
        game.Wait(TapTime);
    }

    public void Release()
    {
        Send("up", Pointer.Screen, Pointer.Release);
        game.Frame();
    }

    public void Scroll(float notches)
    {
        Send("move", Device.ScreenSize / 2, Pointer.Move);
        Pointer.Scroll(notches);
        game.Wait(MoveTime);
    }

    public void WaitFor(Place place) => Find(place, toPress: true, DrivenGame.Patience);

    /// <summary>Where a thing is once it has come to rest; one that never rests is taken where it is at the deadline.</summary>
    private Vector2 Find(Place place, bool toPress, double patience)
    {
        var found = place.Locate(toPress);
        for (var deadline = game.Time + patience; ; )
        {
            var before = found.Point;
            game.Frame();
            found = place.Locate(toPress);
            if (
                found.Point is { } point
                && (game.Time >= deadline || before is { } last && Vector2.Distance(last, point) < 3)
            )
                return point;
            if (game.Time >= deadline)
                throw new PlayFailure(found.Obstacle);
        }
    }

    private void Send(string kind, Vector2 screen, Action<Vector2> send)
    {
        Acted?.Invoke(kind, screen);
        send(screen);
        game.Frame();
    }
}
