/*
 * Handles the rows from 4 up, called from React just before Judge looks at the counters. Work adds
 * money and counts jobs, PayOutTheFloor adds the hidden notes, and Spend turns one unit of money
 * into one purchase. Judge runs in the same callback, so a counter it depends on must change at
 * once and not when an animation ends. Once both jobs are done, the floor has to be opened before
 * the money reaches zero, or the level is lost.
 */
using Tozzle;

// Her own room: a leg, two jobs, the money under the floor and seven purchases.
public sealed partial class Level_42
{
    private const float RefusalSeconds = 2;
    private const float SetBackSeconds = 0.05f;
    private const float WorkDelay = 0.5f;
    private const float WorkSeconds = 0.5f;
    private const float FloorDelay = 0.2f;

    private void ReactAtHome(int id)
    {
        switch (id)
        {
            case 4:
                prostheticLeg.Show();
                break;
            case 5:
                motherAnimation.ShowSlot(oldLegAtt);
                jobTrigger.Show();
                // Until this row is done, both jobs are refused.
                motherReject = false;
                break;
            case 6:
                Work(id, dishWasherAtt, laborAtt, dishWasherKey, money1);
                break;
            // The leg is one of the seven purchases, so it costs one and counts one like the
            // furniture.
            case 7:
                motherAnimation.ClearSlot(oldLegAtt);
                motherAnimation.ShowSlot(newLegAtt);
                endMotherTrigger.Show();
                legMotherTrigger.Hide();
                Spend();
                break;
            case 8:
                Work(id, laborAtt, dishWasherAtt, laborKey, money2);
                break;
            case 9:
                oldHammer.Replace(by: newHammer);
                break;
            case 10:
                crackInFloor.Hide();
                // Raised before the delay, so it covers the wait as well as the payout;
                // PayOutTheFloor lowers it.
                blockRaycast.IsEnabled = true;
                DelayedCall(FloorDelay, () => Run(PayOutTheFloor)).Unscaled();
                break;
            case 11:
                motherAnimation.SetAnimation("end", loop: true);
                Spend();
                break;
            case 12:
                Buy(oldWall, newWall);
                break;
            case 13:
                Buy(oldTable, newTable);
                break;
            case 14:
                Buy(oldBed, newBed);
                break;
            case 15:
                dogAnimation.SetAnimation("end", loop: true);
                Spend();
                break;
            case 16:
                Buy(oldFloor, newFloor);
                break;
        }
    }

    // Without a leg to stand on she turns the job down, and it goes back to be offered again.
    private void Work(int id, string wear, string takeOff, string key, SceneObject pay)
    {
        // The cast needs rows 6 and 8 to be drag items.
        var job = (ItemTargetDrag)GetBaseItemTargetInfoByID(id).BaseItemTarget;
        if (motherReject)
        {
            Refuse(job);
            return;
        }
        job.IsActive = true;
        job.Hide();
        // Paid now, although the note only jumps out after the walk. If the leg took the first
        // note, the second job must bring money from 0 to 1 before Judge sees two jobs, or it
        // would call a loss.
        moneyCount++;
        motherJobCount++;
        // The second job opens the purchases in LockedRows, whichever of the two jobs came first.
        if (motherJobCount > 1)
            foreach (var row in LockedRows)
                GetBaseItemTargetInfoByID(row).BaseItemTarget.EnableBox(true);
        motherAnimation.ShowSlot(wear);
        motherAnimation.ClearSlot(takeOff);
        blockRaycast.IsEnabled = true;
        DelayedCall(
                WorkDelay,
                () =>
                    motherAnimation
                        .Owner.WalkOutAndBack(WorkWalk, WorkSeconds)
                        .OnComplete(() =>
                        {
                            Say(key);
                            // Input stays blocked until the note has landed.
                            motherSpawnPos.JumpOut(pay).OnComplete(() => blockRaycast.IsEnabled = false);
                        })
            )
            .Unscaled();
    }

    private void Refuse(ItemTargetDrag job)
    {
        // A second refusal while the bubble is up starts no new timer, so the first one still
        // hides it 2 seconds after it appeared.
        if (!motherSpeechScene3.IsActive)
        {
            motherSpeechScene3.Show();
            DelayedCall(RefusalSeconds, motherSpeechScene3.Hide).Unscaled();
        }
        // Put off briefly so that the reset comes after this drop's own callbacks. No job or money
        // was counted, so the job can be tried again.
        DelayedCall(
                SetBackSeconds,
                () =>
                {
                    job.IsActive = false;
                    job.Show();
                    job.ResetToDefault();
                }
            )
            .Unscaled();
    }

    private async Task PayOutTheFloor()
    {
        foreach (var note in money3)
        {
            moneyCount++;
            _ = crackInFloor.JumpOut(note);
            await Delay(100);
        }
        // Five notes take 5 × 100 ms and this 1000 ms, so with FloorDelay the block lasts about
        // 1.7 seconds.
        await Delay(1000);
        blockRaycast.IsEnabled = false;
    }

    private void Buy(SceneObject old, SceneObject bought)
    {
        old.Replace(by: bought);
        Spend();
    }

    private void Spend()
    {
        // The two counters move together, so Judge never sees a payment without its purchase.
        moneyCount--;
        currentActive++;
    }
}
