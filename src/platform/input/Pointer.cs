namespace Tozzle.Platform;

/// <summary>The left mouse button or the first finger, as the game reads it during a frame.</summary>
public sealed partial class Pointer
{
    private readonly Engine engine;

    internal Pointer(Engine engine) => this.engine = engine;

    /// <summary>In canvas units from the bottom left.</summary>
    public Vector2 Screen { get; private set; } = -Device.ScreenSize;

    /// <summary>From 0 to 1 across the screen, from the bottom left.</summary>
    public Vector2 Viewport => Screen / Device.ScreenSize;

    public Vector2 World => engine.Scenes.Camera.ScreenToWorld(Screen);

    public bool IsDown { get; private set; }

    /// <summary>True in the one frame in which the press began. A release never shares that frame.</summary>
    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    /// <summary>Whether it is elsewhere on the screen than in the frame before.</summary>
    public bool HasMoved { get; private set; }

    /// <summary>The notches that the wheel turned this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The front-most shape under the pointer.</summary>
    public HitShape? Hovered { get; private set; }

    /// <summary>What the latest press landed on. It stays set after the release.</summary>
    public HitShape? Pressed { get; private set; }

    public bool IsOverUI => Hovered is { IsUI: true };

    /// <summary>Whether the HUD, a popup or a video took the latest press: a polling level must ignore it.</summary>
    public bool PressedOnUI => Pressed is { IsUI: true };

    internal void Deliver()
    {
        ReadQueue();

        var left = Hovered;
        Hovered = HitTest.At(World);
        if (left?.Owner != Hovered?.Owner)
            Send(left, static component => component.OnPointerExit());

        if (WasPressed)
        {
            Pressed = Hovered;
            Send(Pressed, static component => component.OnPointerDown());
        }
        else if (IsDown)
        {
            Send(Pressed, static component => component.OnPointerDrag());
        }
        else if (WasReleased)
        {
            lastRelease = (Screen, engine.Clock.UnscaledTime);
            // A drop must know what it is over, even if no fixed step has run since the last move.
            engine.Physics.Step();
            Send(Pressed, static component => component.OnPointerUp());
        }
    }

    private static void Send(HitShape? shape, Action<Component> hook)
    {
        for (var each = shape?.Owner; each is not null; each = shape!.IsUI ? each.Parent : null)
            each.Send(hook);
    }
}
