/*
 * Each item plays its own looping animation on the visitor and shuts input off. For all but the
 * thin envelope, input comes back a second later and the visitor moves off to its leaving place.
 * The controller picks the visitor and takes it out of the queue.
 */
namespace Dravik;

/// <summary>One visitor of level 46, with an animation for each item that it may be given.</summary>
public sealed class Level46Friend : Component
{
    /// <summary>Where it goes when it leaves.</summary>
    internal SceneObject _des = null!;
    internal string _animRat = "";
    internal string _animLoa = "";
    internal string _animBrother = "";
    internal string _animLixiDay = "";
    internal string _animLixiMong = "";
    internal string _animKeo = "";
    internal string _animDienthoai = "";
    internal string _animBinhNuoc = "";

    private SkeletonAnimation _skeletonAnimation = null!;

    public void PlayAnimBrother() => Leave(_animBrother);

    public void PlayAnimLixiDay() => Leave(_animLixiDay);

    public void PlayAnimLoa() => Leave(_animLoa);

    public void PlayAnimDienthoai() => Leave(_animDienthoai);

    public void PlayAnimKeo() => Leave(_animKeo);

    public void PlayAnimRat() => Leave(_animRat);

    public void PlayAnimBinhNuoc() => Leave(_animBinhNuoc);

    /// <summary>
    /// Only reacts, with no walk to follow, so input stays off until the controller's GiveUp turns
    /// it back on.
    /// </summary>
    public void PlayAnimLixiMong() => React(_animLixiMong);

    protected override void OnCreated() => _skeletonAnimation = Owner.Get<SkeletonAnimation>();

    private void Leave(string animation)
    {
        React(animation);
        DelayedCall(1, WalkOff);
    }

    private void React(string animation)
    {
        _skeletonAnimation.PlayAnimation(0, animation, true);
        EventManager.DisablePlayerActivities?.Invoke(true);
    }

    private void WalkOff()
    {
        // Input returns as the walk starts, not when it ends.
        EventManager.DisablePlayerActivities?.Invoke(false);
        Owner.MoveTo(_des.Position, 0.75f);
    }
}
