/*
 * Checks the canvas controls by pressing, dragging and typing as a player would. The constructor
 * puts one button inside a group, and its click counter serves the button tests; the others add
 * their own widgets to the same screen.
 */
namespace Tozzle.Platform.Tests;

public sealed class ControlTests : CanvasTest
{
    private readonly Button button;
    private int clicks;

    public ControlTests()
    {
        button = Screen
            .Widget("Group")
            .Add<CanvasGroup>()
            .Widget("Button")
            .At(0, 500)
            .Sized(200, 100)
            .WithButton();
        button.Clicked += () => clicks++;
    }

    [Fact]
    public void A_button_gives_way_and_clicks_only_if_the_press_ends_on_it()
    {
        // The button spans -100 to 100, so 99 is just inside. Once pressed it is at most 195 wide
        // and its edge has drawn back past the pointer, yet the release must still click.
        Press(99, 500);
        Frames(10);
        Assert.InRange(OnScreen(button.Owner).Width, 170, 195);
        Release();
        Assert.Equal(1, clicks);

        // Released 200 px beyond the edge, this press adds no click, and the button grows back to
        // its full width.
        Press(0, 500);
        Move(300, 500);
        Release();
        Frames(10);
        Assert.Equal((1, 200), (clicks, OnScreen(button.Owner).Width));
    }

    [Theory]
    [InlineData(false, true, true, 0)]
    [InlineData(true, false, true, 0)]
    [InlineData(true, true, false, 1)]
    public void A_switched_off_button_still_stops_presses_unless_its_group_lets_them_through(
        bool interactable,
        bool groupInteractable,
        bool blocksRays,
        int clicksBehind
    )
    {
        var behind = 0;
        // The screen itself becomes a button behind the other, to catch whatever presses get
        // through.
        Screen.WithButton().Clicked += () => behind++;
        var group = button.Owner.Parent!.Get<CanvasGroup>();
        (button.Interactable, group.Interactable, group.BlocksRays) = (
            interactable,
            groupInteractable,
            blocksRays
        );

        Tap(0, 500);

        Assert.Equal((0, clicksBehind), (clicks, behind));
    }

    [Fact]
    public void A_toggle_flips_and_a_slider_follows_the_drag_to_its_end()
    {
        var mark = Screen.Widget("Mark");
        var toggle = Screen.Widget("Toggle").At(0, -500).Sized(100, 100).Add(new Toggle { Checkmark = mark });
        var fill = Screen.Widget("Fill").WithColor(Color.Red);
        var slider = Screen.Widget("Slider").Sized(400, 60).Add(new Slider { Fill = fill });
        Assert.False(mark.IsActive);

        Tap(0, -500);
        Press(-100, 0);
        // The slider runs from -200 to 200, so a press at -100 is 100 / 400 = 0.25 along.
        Assert.Equal(0.25f, fill.FillAmount, 0.001f);
        // The drag leaves the slider both sideways and upwards; it must still follow, and stop at
        // 1.
        Move(500, 300);

        Assert.Equal((true, true, 1), (toggle.IsOn, mark.IsActive, slider.Value));
    }

    [Fact]
    public void An_input_field_takes_text_only_while_it_has_the_keyboard()
    {
        var box = Screen.Widget("Field").Sized(400, 80);
        var field = box.Add(new InputField { TextLabel = box.Add<Label>() });

        Type("no");
        Tap(0, 0);
        Assert.True(Engine.Keyboard.WantsText);
        Type("ab🐈");
        // The cat takes two chars in a string, and one Backspace must remove both, leaving "ab".
        Engine.Keyboard.Press(Key.Backspace);
        // A tap away from the field gives up the keyboard, so the typing that follows is lost.
        Tap(0, -500);
        Type("no");

        Assert.Equal(("ab", "ab", false), (field.Text, field.TextLabel.Text, Engine.Keyboard.WantsText));

        void Type(string text)
        {
            Engine.Keyboard.Type(text);
            Frames(1);
        }
    }
}
