/*
 * Checks level 32 in two ways: by calling CaptureObject directly to reach the limits of the count,
 * and by a real tap to see which picture lands on the photo. Both start from the constructor's
 * fresh game, half a second into the level.
 */
using Dravik;
using Tozzle.Content;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class OldTownTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public OldTownTests() => game.Play("level 32\nwait 0.5");

    private static Level32Controller Level => (Level32Controller)Sight.Level!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_capture_shows_the_next_photo_the_tenth_wins_and_one_more_finds_no_photo_to_show()
    {
        var level = Level;
        // The loop stops one short of Goal, so nine captures leave photos 0 to 8 active and photo
        // 9 hidden.
        for (var capture = 1; capture < Level32Controller.Goal; capture++)
            level.CaptureObject();
        Assert.Equal(
            [.. Enumerable.Range(0, 10).Select(index => index < 9)],
            level._capturedObjects.Select(photo => photo.IsActive)
        );
        Assert.Equal(LevelOutcome.None, Sight.Outcome);

        level.CaptureObject();
        Assert.True(level._capturedObjects[^1].IsActive);
        // The eleventh call must neither throw for want of a photo nor push the count past Goal.
        level.CaptureObject();
        Assert.Equal(Level32Controller.Goal, level._count);
        game.Wait(0.1);
        Assert.Equal(LevelOutcome.Won, Sight.Outcome);
    }

    [Fact]
    public void A_snap_prints_its_own_subject_on_the_photo_it_shows()
    {
        game.Play("tap bin\nwait 0.5");
        var photo = Level._capturedObjects[0];
        // Climbs to the topmost parent, because the bin lies outside the photo's own branch.
        var top = photo;
        while (top.Parent is { } parent)
            top = parent;
        // The same sprite instance is required, not just a similar picture.
        Assert.Same(
            Named(top, "bin").Get<SpriteRenderer>().Sprite,
            Named(photo, "print").Get<SpriteRenderer>().Sprite
        );
        Assert.Equal(1, Level._count);

        static SceneObject Named(SceneObject root, string name) =>
            root.SelfAndDescendants().First(each => each.Name == name);
    }
}
