/*
 * Runs a level of two rooms, each with its own set of drags to finish. CheckRoom1Done leads on to
 * the second room once its set is done; CheckRoom2Done plays the ending, goes back to the first
 * room and then calls OnWin. Both go through ChangeRoomAfter, which waits and then has ChangeRoom
 * swap the rooms behind a panel. Play is disabled during the wait and while the panel fades in.
 */
using Tozzle;

namespace Dravik;

/// <summary>A couple try each other's errands in one room, and swap their chores in the next.</summary>
public sealed class Level22Controller : DravBaseLevel
{
    internal const string HusbandApron = "nv_chong_tap_de";
    internal const string WifeApron = "nv_vo_tap_de";
    internal const string HusbandCase = "cap_lam_viec";
    internal const string WifeCase = "cap_lam_viec2";
    internal const string BabyTears = "em_be_khoc";

    private const float FadeSeconds = 0.2f;
    private const float ChatSeconds = 3;

    internal SceneObject _room1 = null!;
    internal SceneObject _room2 = null!;
    internal SpriteRenderer _panel = null!;
    internal DragCorrectHandler[] _room1DragCorrect = [];
    internal DragCorrectHandler[] _room2DragCorrect = [];
    internal SkeletonAnimation _characterAnimation = null!;
    internal SkeletonAnimation _babyAnimation = null!;
    internal SceneObject _chatHusband = null!;
    internal SceneObject _chatWife = null!;

    public void CheckRoom1Done()
    {
        if (_room1DragCorrect.AreDone())
            ChangeRoomAfter(1, room: 2);
    }

    public void CheckRoom2Done()
    {
        if (!_room2DragCorrect.AreDone())
            return;

        // Mends a fault of the rule that lets the clock run through a toolkit level's ending: left running, it could
        // run out in these seven seconds and lose a level whose work is all done.
        Host.isCountDown = false;
        _characterAnimation.PlayAnimation(0, "end", loop: true);
        // The change of room begins after 5 seconds and OnWin comes 2 seconds later, which leaves
        // time for both 0.2-second fades.
        ChangeRoomAfter(5, room: 1).OnComplete(() => DelayedCall(2, OnWin));
    }

    public void ChangeRoom(int room)
    {
        // ChangeRoomAfter has just enabled play again, so it is disabled here once more until the
        // panel has faded in.
        DisablePlayActivities(true);
        _panel
            .DoShowSpr(FadeSeconds, Ease.InOutQuad)
            .OnComplete(() =>
            {
                _panel.DoHideSpr(FadeSeconds, Ease.InOutQuad);
                // The rooms swap only when the first fade is complete, so the panel hides the
                // jump. A number other than 1 shows the second room.
                _room1.SetActive(room == 1);
                _room2.SetActive(room != 1);
                DisablePlayActivities(false);
            });
    }

    public void ShowHusbandTapDe()
    {
        _characterAnimation.ReturnSlot(HusbandApron);
        _characterAnimation.SlotNull(WifeApron);
    }

    public void ShowWifeCase()
    {
        _characterAnimation.SlotNull(HusbandCase);
        _characterAnimation.ReturnSlot(WifeCase);
    }

    public void OffBaby()
    {
        _babyAnimation.PlayAnimation(0, "end", loop: false);
        _babyAnimation.SlotNull(BabyTears);
    }

    protected override void OnFirstActive()
    {
        // The opening look: ShowHusbandTapDe and ShowWifeCase later return these two slots and
        // null their counterparts.
        _characterAnimation.SlotNull(HusbandApron);
        _characterAnimation.SlotNull(WifeCase);
        StartRoutine(Chat());
    }

    private IEnumerable<Wait> Chat()
    {
        yield return WaitCache.GetWaitForSeconds(0.5f);
        // The husband's bubble shows from 0.5 to 3.5 seconds, and the wife's follows from 3.5 to
        // 6.5.
        foreach (var bubble in new[] { _chatHusband, _chatWife })
        {
            bubble.Show();
            yield return WaitCache.GetWaitForSeconds(ChatSeconds);
            bubble.Hide();
        }
    }

    /// <summary>
    /// The tween returned covers only the wait: what a caller chains to its completion runs as the
    /// room change starts, not when the fades are over.
    /// </summary>
    private Tween ChangeRoomAfter(float seconds, int room)
    {
        DisablePlayActivities(true);
        return DelayedCall(
            seconds,
            () =>
            {
                DisablePlayActivities(false);
                ChangeRoom(room);
            }
        );
    }
}
