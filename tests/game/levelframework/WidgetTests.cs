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

        speaker.PlayTalkAnim(3, "s_skip");
        game.Game.Wait(2.9);
        Assert.Equal((true, "Skip", "talk"), (bubble.IsLive, speaker.speechText.Text, body.Current!.Name));
        game.Game.Wait(0.2);
        Assert.Equal((false, "idle"), (bubble.IsLive, body.Current!.Name));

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

        sketch.SetPart(3, front, back);
        sketch.SetPart(4, nose);

        Assert.Equal(
            [null, null, null, front, back, nose, null],
            sketch.stepImages.Select(image => image.Sprite)
        );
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

        group.Init([.. sports.Select(sport => (Action)(() => chosen.Add(sport)))], sports);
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

    public void Dispose() => game.Dispose();

    private SkeletonAnimation Performer(params string[] animations) =>
        animations
            .Aggregate(new Actor(Cast.Girl), (actor, name) => actor.Plays(name, Motion.Once(0.5f)))
            .AddTo(game["Fixture"].AddChild("Performer"));
}
