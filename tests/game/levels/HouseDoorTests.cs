/*
 * Plays level 4 without a window, each time with other preparations before the photo is tapped and
 * the key dragged to the door. It then looks at the three ending objects to see which one the door
 * left active.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

/// <summary>Which ending the door chooses: to a walkthrough, both losses look alike.</summary>
public sealed class HouseDoorTests
{
    [Theory]
    [InlineData("", "couple")]
    [InlineData("tap lift-button", "couple")]
    [InlineData("drag lollipop lookout", "crowd")]
    [InlineData("drag lollipop lookout\ntap lift-button", "caught-couple")]
    public void The_door_opens_on_the_ending_that_was_prepared(string preparations, string ending)
    {
        using var game = new HeadlessGame();
        game.Play($"level 4\n{preparations}\ntap photo\ndrag key door");

        var level = (Level_4)GameplayController.Instance.currentLevel;
        SceneObject[] endings =
        [
            level.Anim_Couple.Owner,
            level.Anim_Crowd.Owner,
            level.Anim_CoupleScare.Owner,
        ];
        // Single fails on no active ending as well as on two, so each row also proves that the
        // other endings stay hidden.
        Assert.Equal(ending, Assert.Single(endings, each => each.IsActive).Name);
    }
}
