/*
 * Checks the small effects that answer the player: texts that rise, items that fly to a place, and
 * the progress bar. The effects controller keeps its finished items as inactive children and hands
 * them out again, so the tests look at Items both for what is showing and for what was reused.
 */
using Tozzle.Content;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class FeedbackTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public FeedbackTests() => game.Play("home");

    private static MoneyEffectController Effects => GameController.Instance.MoneyEffectController;

    /// <summary>
    /// Built anew at each call, and it includes items that have ended.
    /// </summary>
    private static List<MoneyEffect> Items => [.. Effects.Owner.FindAll<MoneyEffect>()];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 180, 1.7)]
    [InlineData(true, 65, 0.65)]
    public void A_text_rises_fades_and_ends_even_while_game_time_stands_still(
        bool playerStyle,
        float height,
        double seconds
    )
    {
        // With the game clock stopped, the text can move only on real time.
        game.Engine.Clock.Scale = 0;
        Effects.SpawnEffectText_FlyUp(new Vector2(1, 2), "Hello", Color.Green, playerStyle);
        var item = Items.Single();

        // The looks fall 0.05 seconds before and after the expected end.
        game.Wait(seconds - 0.05);
        Assert.Contains(
            "Hello",
            item.Owner.FindAll<Label>().Where(label => label.IsRunning).Select(label => label.Text)
        );
        game.Wait(0.1);

        // The child climbs by the full height while its owner stays where it was spawned.
        Assert.Equal(
            (false, 0, new Vector2(0, height)),
            (item.Owner.IsActive, item.canvasGroup.Alpha, item.childObj.LocalPosition)
        );
        Assert.InRange(Vector2.Distance(new Vector2(1, 2), item.Owner.Position), 0, 0.001);
    }

    [Fact]
    public void Items_are_shared_out_and_come_back_without_leftovers()
    {
        Effects.SpawnEffect_FlyUp(default, GiftType.Gold, 5, Color.White);
        Effects.SpawnEffect_FlyUp(default, GiftType.None, -5, Color.White);
        game.Wait(0.5);
        Assert.Equal(
            [("+5", true), ("-5", false)],
            Items.Select(item => (item.addValueTxt.Text, item.iconItem.IsRunning))
        );

        // Both items have ended by now, so the next effect has to reuse the first instead of
        // adding a third.
        game.Wait(3);
        Effects.SpawnEffectText_FlyUp(default, "Again", Color.Red, isSpawnItemPlayer: true);

        var reused = Items[0];
        Assert.Equal([true, false], Items.Select(item => item.Owner.IsActive));
        // The last use left the item faded out and risen; both must be undone, along with the icon
        // and the number.
        Assert.Equal((1, Vector2.Zero), (reused.canvasGroup.Alpha, reused.childObj.LocalPosition));
        Assert.Equal(
            (true, false, false),
            (reused.textContent.IsRunning, reused.addValueTxt.IsRunning, reused.iconItem.IsRunning)
        );
    }

    [Fact]
    public void A_text_follows_its_object_for_as_long_as_that_lasts()
    {
        var runner = game.Engine.Scenes.Root.AddChild("Runner");
        Effects.SpawnEffectText_FlyUp(new Vector2(0, 1), "Hi", Color.White, false, true, runner);
        runner.Position = new Vector2(2, 0);
        game.Frame();
        runner.Destroy();
        // The runner is already destroyed, so this move must not count: the text stays at its
        // offset of (0, 1) from the last live place, (2, 0).
        runner.Position = new Vector2(9, 9);
        game.Wait(2);

        Assert.InRange(Vector2.Distance(new Vector2(2, 1), Items.Single().Owner.Position), 0, 0.001);
    }

    [Fact]
    public void A_burst_reports_every_arrival_or_only_the_first()
    {
        var (every, first) = (0, 0);
        Effects.SpawnEffect_GoDestination(default, GiftType.Gold, () => every++, new Vector2(3, 4));
        Effects.SpawnEffect_GoDestination2(
            default,
            GiftType.Gold,
            () => first++,
            new Vector2(3, 4),
            false,
            null,
            4
        );
        game.Wait(2);

        // The number of items varies from 7 to 9. The second burst has exactly 4, so the items add
        // up to the first count plus 4.
        Assert.InRange(every, 7, 9);
        Assert.Equal((1, every + 4), (first, Items.Count));
        Assert.All(
            Items,
            item => Assert.InRange(Vector2.Distance(new Vector2(3, 4), item.childObj.Position), 0, 0.001)
        );
    }

    /// <summary>
    /// An empty count must give a fill of 0, although 0 divided by 0 is not a number.
    /// </summary>
    [Theory]
    [InlineData(4, 1, "1/4", 0.25f)]
    [InlineData(13, 13, "13/13", 1)]
    [InlineData(0, 0, "0/0", 0)]
    public void The_progress_bar_shows_its_count(int max, int value, string text, float fill)
    {
        var bar = ProgressBar.Build();
        bar.Init(max);
        bar.SetValue(value);

        Assert.Equal((text, fill), (bar.Value.Text, bar.FillImage.FillAmount));
    }
}
