namespace Dravik;

/// <summary>One boy of level 28, who leaves by the door or flies out, each way with an animation of its own.</summary>
public sealed class Level28Boys : Component
{
    private const float DoorMove = 0.75f;
    private const float FlightMove = 1.5f;

    internal SkeletonAnimation _skeletonAnimation = null!;
    internal string _animHomework = "";
    internal string _animIpad = "";
    internal string _animCry = "";
    internal string _animSticker = "";
    internal string _animBallon = "";
    internal string _animRocket = "";

    /// <summary>Where he stands, turned about, to leave by the door.</summary>
    internal WorldPoint _doorDestination;

    /// <summary>Where he goes at last, and is gone.</summary>
    internal WorldPoint _flyDestination;

    private static Level28Controller Level => Level28Controller.Instance!;

    /// <summary>A parent has come for him.</summary>
    public void DoParentFound() => LeaveByDoor(_animCry);

    public void DoHomeworkAndCry() => LeaveByDoor(_animHomework);

    public void DoIpad() => LeaveByDoor(_animIpad);

    public void DoSticker() => LeaveByDoor(_animSticker);

    public void DoBalloonFlyOut() => FlyOut(_animBallon);

    public void DoRocketFlyOut() => FlyOut(_animRocket);

    // Once he reacts he takes nothing more: a second thing would send him off twice.
    private void React(string animation)
    {
        foreach (var collider in Owner.FindAll<Collider>())
            collider.IsEnabled = false;
        _skeletonAnimation.PlayAnimation(0, animation, true);
    }

    private void LeaveByDoor(string animation)
    {
        React(animation);
        DelayedCall(
            1,
            () =>
            {
                Owner.Position = _doorDestination.Position;
                Owner.LocalScale = new Vector2(-1, 1);
                GoOff(DoorMove);
            }
        );
    }

    private void FlyOut(string animation)
    {
        React(animation);
        Owner.MoveTo(Level._sceneOrigin.Position, 0.75f);
        GoOff(FlightMove);
    }

    private void GoOff(float seconds)
    {
        var level = Level;
        level.RemoveBoy(this);
        level.OpenDoor(true);
        Owner.SortingOrder += 1;
        level.DisablePlayActivities(true);
        DelayedCall(1, () => Owner.MoveTo(_flyDestination.Position, seconds).OnComplete(() => Gone(level)));
    }

    private void Gone(Level28Controller level)
    {
        level.DisablePlayActivities(false);
        Owner.SetActive(false);
        level.OpenDoor(false);
    }
}
