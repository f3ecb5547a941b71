using Tozzle;

// Three jobs that each pay a banknote, the bag that the mouse fetches, and the office that pays four.
public sealed partial class Level_47
{
    private const float WorkDelay = 0.5f;
    private const float WalkSeconds = 0.5f;
    private const float WorkWalk = 5;
    private const int JobsBeforeTheBag = 3;

    private void Work(string animation, SceneObject pay)
    {
        girlJobCount++;
        girlAnimation.SetAnimation(animation, loop: true);
        blockRaycast.IsEnabled = true;
        DelayedCall(
                WorkDelay,
                () =>
                    girlAnimation
                        .Owner.WalkOutAndBack(WorkWalk, WalkSeconds)
                        .OnComplete(() => BackWithPay(pay))
            )
            .Unscaled();
    }

    private void BackWithPay(SceneObject pay)
    {
        girlSpawnPos.JumpOut(pay);
        if (girlJobCount == JobsBeforeTheBag)
        {
            girlJobCount++;
            FetchTheBag();
        }
        else
            blockRaycast.IsEnabled = false;
    }

    // The mouse brings a satchel for her to study with. A hidden mouse does not move, so its fetch ends only once
    // it has come; the boy's grabs wait till then, since a grab would cut the fetch short and the bag never come.
    private void FetchTheBag()
    {
        LockGrabs(true);
        mouseAnimation.SetAnimation(mouseTakeAnim, loop: false).Complete += () =>
        {
            blockRaycast.IsEnabled = false;
            mouseAnimation.SetAnimation(mouseIdle2Anim, loop: true);
            bagCollider.IsEnabled = true;
            LockGrabs(false);
        };
        if (!hadMouse)
            blockRaycast.IsEnabled = false;
    }

    private void LockGrabs(bool locked)
    {
        foreach (var row in GrabbedRows)
            if (GetBaseItemTargetInfoByID(row).BaseItemTarget is { IsActive: false } target)
                target.EnableBox(!locked);
    }

    private void GoToTheOffice()
    {
        mouseAnimation.SetAnimation(mouseIdleAnim, loop: true);
        girlAnimation.SetAnimation(studentAnim, loop: true);
        blockRaycast.IsEnabled = true;
        var girl = girlAnimation.Owner;
        Tween
            .Sequence(girl)
            .ThenWait(WorkDelay)
            .Then(girl.MoveXTo(WorkWalk, WalkSeconds).Relative().Eased(Ease.Linear))
            .Then(() => girlAnimation.SetAnimation(officeStaffAnim, loop: true))
            .Then(girl.MoveXTo(-WorkWalk, WalkSeconds).Relative().Eased(Ease.Linear))
            .Then(() => Run(PayTheOffice));
    }

    private async Task PayTheOffice()
    {
        Say(officeKey);
        foreach (var note in money4)
        {
            _ = girlSpawnPos.JumpOut(note);
            await Delay(100);
        }
        await Delay(1000);
        blockRaycast.IsEnabled = false;
    }
}
