/*
 * Tests small parts used by particular levels: a speaking character, a sketch built from parts,
 * choice and answer buttons, and a cabbage that is eaten. One plain game is made per test and
 * disposed of afterwards. Widgets are built by hand under Hud and their fields filled in directly,
 * then driven by calls, taps or waiting. Performer supplies animated figures with short clips.
 */
using Tozzle.Content;

namespace Tozzle.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly FixtureGame game = FixtureGame.With(_ => { });

    private SceneObject Hud => game.Host.UIGameplayController.UI_InLevelParent;

    [Fact]
    public void A_speaker_talks_for_as_long_as_its_line_shows_and_loses_a_quarter_with_each_hit()
    {
        var body = Performer("idle", "begin", "talk", "hit");
        var bubble = Hud.Text("Bubble", TextStyles.Body);
        var speaker = body.Owner.Add(
            new ConversationCharacterGO
            {
                _skeletonAnimation = body,
                idleAnim = "idle",
                talkAnim = "talk",
                attackedAnim = "hit",
                speechGroup = bubble,
                speechText = bubble.Get<Label>(),
                healthSlider = Hud.Widget("Health").Add<Slider>(),
            }
        );
        speaker.SetUp();

        // The line lasts 3 seconds while the clip lasts only half a second, so "talk" still being
        // current at 2.9 shows that the animation follows the line. The text key "s_skip" is shown
        // as "Skip".
        speaker.PlayTalkAnim(3, "s_skip");
        game.Game.Wait(2.9);
        Assert.Equal((true, "Skip", "talk"), (bubble.IsLive, speaker.speechText.Text, body.Current!.Name));
        game.Game.Wait(0.2);
        Assert.Equal((false, "idle"), (bubble.IsLive, body.Current!.Name));

        // Each hit takes 0.25, so two bring full health of 1 down to 0.5. The second of waiting
        // outlasts the half-second clip and lets the figure return to idle.
        for (var hit = 0; hit < 2; hit++)
        {
            speaker.PlayAttackedAnim();
            game.Game.Wait(1);
        }
        Assert.Equal((0.5f, "idle"), (speaker.GetHealth(), body.Current!.Name));
    }

    [Fact]
    public void The_hair_takes_two_images_of_the_sketch_and_later_parts_move_up_by_one()
    {
        var sketch = new DrawGroup
        {
            handAnimation = Performer("idle", "draw"),
            bodyImage = Hud.Widget("Body").WithImage(null),
            stepImages = [.. Enumerable.Range(0, 7).Select(_ => Hud.Widget("Step").WithImage(null))],
        };
        var (front, back, nose) = (Fixture.Box(1, 1), Fixture.Box(2, 2), Fixture.Box(3, 3));
        sketch.SetUp();

        // Part 3 fills images 3 and 4 with front and back, so part 4 has to go to image 5. At its
        // own index it would overwrite the back of the hair.
        sketch.SetPart(3, front, back);
        sketch.SetPart(4, nose);

        Assert.Equal(
            [null, null, null, front, back, nose, null],
            sketch.stepImages.Select(image => image.Sprite)
        );
        // Only the three images that were given a sprite are live; the body and the empty steps
        // stay hidden.
        Assert.Equal(3, sketch.stepImages.Append(sketch.bodyImage).Count(image => image.Owner.IsLive));
    }

    [Fact]
    public void Each_button_of_a_choice_runs_its_own_action()
    {
        List<string> chosen = [];
        var group = Hud.Widget("Choice")
            .Stretched()
            .WithColumn(20)
            .Owner.Add(new ChooseGroup { ChooseButton = Button });
        string[] sports = ["Run", "Swim", "Nap"];

        // Actions and labels are matched by position, so both must be in the same order.
        group.Init([.. sports.Select(sport => (Action)(() => chosen.Add(sport)))], sports);
        // The buttons exist only after Init. Naming each after its text lets the taps below find
        // them.
        foreach (var button in group.Owner.FindAll<ChooseButton>())
            button.Owner.Name = button.ChooseContentText.Text;
        game.Play("tap Nap", "tap Run");

        Assert.Equal(["Nap", "Run"], chosen);

        static ChooseButton Button()
        {
            var button = new SceneObject("Sheet").TextButton("Option", Palette.Blue, key: null);
            return button.Add(
                new ChooseButton
                {
                    SeftButton = button.Get<Button>(),
                    ChooseContentText = button.FindAll<Label>().Single(),
                }
            );
        }
    }

    [Fact]
    public void A_cabbage_goes_in_two_bites()
    {
        var whole = game.Host.currentLevel.Thing("cabbage", 0, 0).Get<SpriteRenderer>();
        var cabbage = whole.Owner.Add(new Cabbage { SpriteRenderer = whole, SpriteEnd = Fixture.Box(1, 1) });
        List<(bool IsBitten, bool IsThere)> seen = [];

        // The three looks fall at 0.5, 1.0 and 1.5 seconds. With a bite time of 0.6 they see it
        // whole, then bitten, then gone; the bitten sprite stays set after it is hidden.
        game.Host.currentLevel.StartRoutine(cabbage.Corroded(0.6f));
        for (var look = 0; look < 3; look++)
        {
            game.Game.Wait(0.5);
            seen.Add((whole.Sprite == cabbage.SpriteEnd, whole.Owner.IsActive));
        }

        Assert.Equal([(false, true), (true, true), (true, false)], seen);
    }

    [Fact]
    public void Answers_report_their_index_and_the_rowing_button_can_be_switched_off()
    {
        var chooser = new Chooser();
        var (speech, part, row) = (Button("speech", 200), Button("part", 0), Button("row", -200));
        // The speech button is given a method to call, the part button the chooser itself; both
        // end up in the same list.
        speech.Owner.Add(new SpeechOptionButton { _button = speech }).SetUp(1, chooser.SelectPartOption);
        part.Owner.Add(new PartOptionButton { _button = part }).SetUp(2, chooser);
        var rowing = row.Owner.Add(new AcrossTheRiverButton { SeftButton = row });
        // Switches itself off inside its own callback, so the second tap, sent to the same spot by
        // coordinates, must not add another 3.
        rowing.Init(() =>
        {
            chooser.Add(3);
            rowing.SetInteractableButton(false);
        });

        game.Play("tap part", "tap speech", "tap row", $"tap {FixtureGame.At(0, row.Owner.Position.Y)}");

        Assert.Equal([2, 1, 3], chooser);

        Button Button(string name, float y) =>
            Hud.TextButton(name, Palette.Blue, key: null).At(0, y).Get<Button>();
    }

    [Fact]
    public void A_part_button_set_up_again_still_reports_once_and_is_named_after_its_picture()
    {
        var chooser = new Chooser();
        var tile = Hud.TextButton("tile", Palette.Blue, key: null);
        var image = tile.Widget("picture").WithImage(null);
        var button = tile.Add(
            new PartOptionButton
            {
                _button = tile.Get<Button>(),
                _image = image,
                _text = new Label(),
            }
        );
        button.SetUp(0, chooser);
        // The second SetUp must replace the first handler. If both stayed, one tap would report 0
        // and 1.
        button.SetUp(1, chooser);

        // The button's object takes the name of the sprite, which is what lets the next tap find
        // it as "nose-clown".
        button.SetImageAndText(Illustration.Parse(Drawing).Sprite("nose-clown"), "s_skip");
        game.Play("tap nose-clown");

        Assert.Equal([1], chooser);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Adds one clip per name to the same actor, each played once for half a second, and puts the
    /// figure under the level's fixture object.
    /// </summary>
    private SkeletonAnimation Performer(params string[] animations) =>
        animations
            .Aggregate(new Actor(Cast.Girl), (actor, name) => actor.Plays(name, Motion.Once(0.5f)))
            .AddTo(game["Fixture"].AddChild("Performer"));

    /// <summary>
    /// The circle's id is the name under which the parsed drawing hands out the sprite.
    /// </summary>
    private const string Drawing =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'><circle id='nose-clown' r='20'/></svg>";

    /// <summary>
    /// Is its own record of reported options, in order, and can be passed either as an IPartChooser
    /// or through its method.
    /// </summary>
    private sealed class Chooser : List<int>, IPartChooser
    {
        public void SelectPartOption(int option) => Add(option);
    }
}
