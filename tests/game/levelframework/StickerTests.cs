/*
 * Tests a button that hands out stickers and the board zones they are placed on. Furnish builds
 * the zones and hidden stickers as the level is made, then the constructor spawns the button and
 * connects it to them. The tests get stickers by tapping the button and drag them about, and
 * game.Done lists the zones that were completed. xUnit creates a new instance for each test, so no
 * sticker carries over.
 */
using Tozzle.Content;
using static Tozzle.Tests.FixtureGame;

namespace Tozzle.Tests;

public sealed class StickerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the board already exists when the
    /// constructor looks it up.
    /// </summary>
    private readonly FixtureGame game = With(Furnish);

    public StickerTests() =>
        game
            .Host.UIGameplayController.SpawnUIInLevel(SpawnButton)
            .Init(game["board"].Get<ObjecTrigerManager>().ObjectTrigerStickers, game["Fixture"]);

    [Fact]
    public void The_button_hands_out_one_sticker_at_a_time_until_there_are_none()
    {
        // The place is worked out once as screen coordinates, so both quick taps go to the same
        // spot and do not depend on finding the button by name.
        var button = Workbench.Place.Format(Camera.Main.WorldToScreen(game["SpawnButton"].Position));

        // The second tap follows at once and must be ignored, otherwise "over" would be out as
        // well.
        game.Play($"tap {button}", $"tap {button}", "wait 1");
        Assert.Equal((true, false), (game["under"].IsLive, game["over"].IsLive));
        Assert.Equal(Vector2.Zero, game["under"].Position);

        game.Play($"tap {button}", "wait 1");
        Assert.True(game["over"].IsLive);
        Assert.False(game["SpawnButton"].Get<Button>().Interactable);
    }

    [Fact]
    public void The_top_sticker_is_picked_stays_in_the_frame_and_sticks_only_to_its_own_zone()
    {
        HandOutAll();

        // Both stickers lie at the origin and "over" has the higher sorting order, so it is the
        // one picked up. It is held at x = 4.625 although the pointer goes on to 5.5.
        game.Play($"drag {At(0, 0)} {At(5.5f, 0)}");
        Assert.Equal(4.625, game["over"].Position.X, 0.001);
        // The first drop is on the zone of the other id; the second is 1.2 above the right zone's
        // centre, which is too far off.
        game.Play("drag over under-zone", $"drag over {At(3, 5.2f)}");
        Assert.Empty(game.Done);

        // An offset of 0.8 each way is close enough, and the sticker snaps to the centre (3, 4).
        // The following drag must not move it, as a placed sticker is fixed.
        game.Play($"drag over {At(3.8f, 4.8f)}", $"drag over {At(0, -4)}");
        Assert.Equal(["over-zone"], game.Done);
        Assert.Equal(new Vector2(3, 4), game["over"].Position);
    }

    [Fact]
    public void No_sticker_is_placed_through_a_popup()
    {
        HandOutAll();
        game.Play("tap HintButton", $"drag {At(0, 0)} {At(3, 4)}", "tap OkButton");
        // Leaves one second, so time runs out while the sticker is held over its own zone. The
        // release then comes under the revive popup and must send the sticker back and clear the
        // dragging flag without placing it.
        game.RunClockDownTo(1);

        game.Play("press over", "move over-zone", "expect popup RevivePopup", "release");

        Assert.Empty(game.Done);
        Assert.Equal(Vector2.Zero, game["over"].Position);
        Assert.False(game.Host.isDragingObject);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Zones and stickers pair up by id, 1 with 1 and 2 with 2. The order of ObjectTrigerStickers
    /// is the order they are handed out, so "under" comes first.
    /// </summary>
    private static void Furnish(FixtureLevel level) =>
        level
            .Owner.AddChild("board")
            .Add(
                new ObjecTrigerManager
                {
                    ItemTargetTypeTriggers =
                    [
                        level.Target("under-zone", -3, 4, new ItemTargetTypeTrigger { IDObjectTrigger = 1 }),
                        level.Target("over-zone", 3, 4, new ItemTargetTypeTrigger { IDObjectTrigger = 2 }),
                    ],
                    ObjectTrigerStickers = [Sticker(level, "under", 1), Sticker(level, "over", 2)],
                }
            );

    /// <summary>
    /// The id doubles as the sorting order, which puts sticker 2 on top of sticker 1. It starts
    /// inactive and stays so until the button hands it out.
    /// </summary>
    private static ObjectTrigerSticker Sticker(FixtureLevel level, string name, int id)
    {
        var thing = level.Thing(name, 0, 0);
        thing.SortingOrder = id;
        thing.SetActive(false);
        return thing.Add(new ObjectTrigerSticker { ID = id });
    }

    private static SpawnObjectButton SpawnButton()
    {
        var piece = new SceneObject("Spawner").At(0, -600);
        var button = piece.IconButton("SpawnButton", Palette.Blue, "star").Get<Button>();
        return piece.Add(new SpawnObjectButton { SpawnButton = button });
    }

    /// <summary>
    /// Waits after each tap because a second tap made straight away is ignored.
    /// </summary>
    private void HandOutAll() => game.Play("tap SpawnButton", "wait 0.6", "tap SpawnButton", "wait 0.6");
}
