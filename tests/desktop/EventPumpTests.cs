/*
 * Pushes SDL mouse, focus and quit events into SDL's queue and checks what reaches a component in
 * the game. Play is the path for all of it: it clears the listener, pushes the events, runs a few
 * frames of the GameWindow and returns what was heard. Down, Up and Plain build the events in
 * window pixels, while the listener reports in game units with y pointing up.
 */
using SDL;
using Tozzle.Desktop;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tozzle.Tests;

/// <summary>A wide window that shows nothing: the game's screen is its middle 270 x 480 pixels, from x = 365.</summary>
public sealed unsafe class EventPumpTests : IDisposable
{
    private readonly Engine engine = new();
    private readonly Listener listener;
    private readonly Window window;
    private readonly GameWindow game;

    public EventPumpTests()
    {
        // SDL picks its video driver when video starts, so the hint must come before the window.
        // The override priority makes it win over an environment variable.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        window = new Window(new() { Size = new(1000, 480), OpenGl = false });
        game = new GameWindow(window, engine);
        listener = engine.Scenes.Root.AddChild("Listener").Add<Listener>();
        // Runs frames with no events of its own, so that whatever opening the window queued is
        // used up before a test begins.
        Play();
    }

    public void Dispose()
    {
        game.Dispose();
        window.Dispose();
        engine.Dispose();
    }

    [Fact]
    public void A_click_within_one_frame_arrives_whole_and_only_from_the_left_button_inside_the_screen()
    {
        // At x = 100 the click is in the bar to the left of the screen, which begins at 365.
        Assert.Empty(Play(Down(100, 120), Up(100, 120)));
        Assert.Empty(Play(Down(500, 120, SDL_BUTTON_RIGHT), Up(500, 120, SDL_BUTTON_RIGHT)));
        // The screen is drawn at a quarter of its size: (500 - 365) * 4 is 540, and (480 - 120) *
        // 4 is 1440 counted from the bottom.
        Assert.Equal(["down 540 1440", "up 540 1440"], Play(Down(500, 120), Up(500, 120)));
    }

    [Fact]
    public void A_release_outside_the_window_ends_the_press_at_the_edge() =>
        Assert.Equal(["down 540 1440", "up 0 0"], Play(Down(500, 120), Up(-50, 900)));

    [Fact]
    public void Losing_the_focus_ends_the_press_and_coming_back_and_quitting_reach_the_game()
    {
        // No button release is pushed here; losing the focus alone must end the press, at the
        // place where the pointer last was.
        Assert.Equal(
            ["down 540 1440", "up 540 1440"],
            Play(Down(500, 120), Plain(SDL_EVENT_WINDOW_FOCUS_LOST))
        );
        Assert.Equal(
            ["foreground", "quit"],
            Play(Plain(SDL_EVENT_WINDOW_FOCUS_GAINED), Plain(SDL_EVENT_QUIT))
        );
    }

    private List<string> Play(params SDL_Event[] events)
    {
        listener.Heard.Clear();
        // SDL copies the event into its queue, so the address need only hold during the call.
        foreach (var each in events)
            SDL_PushEvent(&each);
        // Several frames are needed because the listener adds one pointer line per update, so a
        // press and its release must fall in different ones.
        for (var frame = 0; frame < 4; frame++)
            game.Frame(1 / 60.0);
        // This is the listener's own list, which the next call clears, so a result must be checked
        // before playing again.
        return listener.Heard;
    }

    private static SDL_Event Plain(SDL_EventType type) => new() { type = (uint)type };

    private static SDL_Event Down(float x, float y, int button = SDL_BUTTON_LEFT) =>
        new()
        {
            button = new()
            {
                type = SDL_EVENT_MOUSE_BUTTON_DOWN,
                button = (byte)button,
                x = x,
                y = y,
            },
        };

    /// <summary>
    /// SDL_Event is a union whose type overlaps the button's type, so this changes only the kind of
    /// event and keeps place and button.
    /// </summary>
    private static SDL_Event Up(float x, float y, int button = SDL_BUTTON_LEFT) =>
        Down(x, y, button) with
        {
            type = (uint)SDL_EVENT_MOUSE_BUTTON_UP,
        };

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnUpdate()
        {
            if (Pointer.WasPressed || Pointer.WasReleased)
                Heard.Add($"{(Pointer.IsDown ? "down" : "up")} {Pointer.Screen.X:0} {Pointer.Screen.Y:0}");
        }

        protected override void OnForeground() => Heard.Add("foreground");

        protected override void OnQuit() => Heard.Add("quit");
    }
}
