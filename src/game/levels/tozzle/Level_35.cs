using Tozzle;

/// <summary>
/// The chase: a man and a woman run from a villain, and every prop taken off one of the three and put to good
/// use makes the man faster. Eight of them bring him to 100 Km/h and away; handing the woman over loses.
/// </summary>
public sealed partial class Level_35 : BaseLevel
{
    /// <summary>The vest counts nothing, so eight of the nine props count.</summary>
    private const int CountedProps = 8;
    private const string Unit = " Km/h";
    private const float BarSeconds = 0.2f;
    private const float RunOff = 10;
    private const float RunOffSeconds = 4;

    // Worn all through the chase, and taken off as it ends.
    private const string HisPanic = "dau_ong_2";
    private const string HerPanic = "nv_ba_dau_3";

    private bool isEnding;

    public override void InitLevel()
    {
        base.InitLevel();
        foreach (var prop in ItemTargetDragInSpineAnimList)
            prop.InitStartCallback(GetStartCallback(prop.ID), GetMissTargetCallback(prop.ID));
        SetNullAttachment();
        womanDrag = womanAnimation.Owner.Get<AnimTargetDrag>();
        womanDrag.InitStartCallback(GetStartCallback(womanDrag.ID), GetMissTargetCallback(womanDrag.ID));
        womanDrag.Init(HandOver);
        progressImage.FillAmount = currentSpeed / 100f;
        speedText.Text = currentSpeed + Unit;
    }

    public override Action GetEndCallbackByID(int id) =>
        base.GetEndCallbackByID(id) + (() => React(id)) + Judge;

    private void SetNullAttachment()
    {
        foreach (var slot in womanNullSlotName)
            womanAnimation.ClearSlot(slot);
        foreach (var slot in manNullSlotName)
            manAnimation.ClearSlot(slot);
    }

    private Action GetStartCallback(int id) =>
        () =>
        {
            Utils.IxDebugLog($"Get start callback id {id}", LogTag.LOG);
            if (SlotsOf(id) is var (skeleton, slots))
                foreach (var slot in slots)
                    skeleton.ClearSlot(slot);
        };

    private Action GetMissTargetCallback(int id) =>
        () =>
        {
            Utils.IxDebugLog($"Get miss target callback id {id}", LogTag.LOG);
            if (SlotsOf(id) is var (skeleton, slots))
                foreach (var slot in slots)
                    skeleton.ShowSlot(slot);
        };

    /// <summary>Where each prop is drawn until its drag starts, and again after a miss.</summary>
    private (SkeletonAnimation, IEnumerable<string>)? SlotsOf(int id) =>
        id switch
        {
            0 => (womanAnimation, [sausageSlotName]),
            1 => (manAnimation, [oil1SlotName]),
            2 => (womanAnimation, [braceletSlotName]),
            3 => (womanAnimation, hairRollerSlotName.Take(2)),
            4 => (killerAnimation, [rocket1SlotName]),
            5 => (manAnimation, vestSlotName),
            6 => (manAnimation, [jackFruitSlotName]),
            7 => (manAnimation, shoes1SlotName),
            8 => (womanAnimation, shoes2SlotName.Take(1)),
            _ => null,
        };

    private void React(int id)
    {
        switch (id)
        {
            case 0 or 2 or 7:
                SpeedUp(10);
                break;
            case 1:
                oilAnimation.Owner.Show();
                oilAnimation.SetAnimation("action", loop: false).Complete += () =>
                {
                    SpeedUp(15);
                    manAnimation.ShowSlot(oil2SlotName);
                };
                break;
            case 3:
                hairRollerActive = false;
                SpeedUp(10);
                break;
            case 4:
                foreach (var slot in rocket2SlotName)
                    manAnimation.ShowSlot(slot);
                SpeedUp(15);
                break;
            case 5:
                // Off it comes, and what it hid is within reach; the judge's count is taken back.
                currentActive--;
                jackFruit.Owner.Show();
                break;
            case 6:
                SpeedUp(10);
                manAnimation.ShowSlot(fartSlotName);
                break;
            case 8:
                shoesActive = false;
                SpeedUp(10);
                break;
        }
    }

    private void Judge()
    {
        currentActive++;
        if (currentActive > CountedProps - 1)
            Run(() => EndGame(isWin: true));
    }

    /// <summary>She is dropped on the villain: back she goes to where she ran, and he has her.</summary>
    private void HandOver()
    {
        womanAnimation.Owner.Position = womanDrag.StartPos;
        Run(() => EndGame(isWin: false));
    }

    internal void SpeedUp(int value)
    {
        GameController.Instance.MoneyEffectController.SpawnEffectText_FlyUp(
            increasePos.Position,
            $"+{value}",
            Color.Green
        );
        currentSpeed += value;
        speedText.Text = currentSpeed + Unit;
        progressImage.KillTweens();
        progressImage.FillTo(currentSpeed / 100f, BarSeconds).Eased(Ease.Linear);
        // A boost that lands while they run off adds its speed, but leaves his stride alone.
        if (isEnding)
            return;
        manAnimation.SetAnimation("action2", loop: false);
        manAnimation.AddAnimation("begin", loop: true);
    }

    private async Task EndGame(bool isWin)
    {
        isEnding = true;
        Host.isCountDown = false;
        blockRay.IsEnabled = true;
        manAnimation.ShowSlot(manNullSlotName[0]);
        manAnimation.ShowSlot(manNullSlotName[1]);
        manAnimation.ClearSlot(HisPanic);
        if (isWin)
        {
            womanAnimation.ShowSlot(womanNullSlotName[0]);
            womanAnimation.ClearSlot(HerPanic);
            await Delay(500);
            _ = womanAnimation.Owner.MoveXTo(RunOff, RunOffSeconds).Relative();
        }
        else
        {
            bgScroll.Speed = Vector2.Zero;
            killerAnimation.SetAnimation("action", loop: true);
            womanAnimation.SetAnimation(
                (shoesActive, hairRollerActive) switch
                {
                    (true, true) => "action",
                    (true, false) => "action3",
                    (false, true) => "action4",
                    (false, false) => "action2",
                },
                loop: true
            );
            await Delay(500);
            killerSpeech.Show();
        }
        manAnimation.SetAnimation("action", loop: true);
        _ = manAnimation.Owner.MoveXTo(RunOff, RunOffSeconds).Relative();
        await Delay(2000);
        if (isWin)
            OnWin();
        else
            Host.GameLose(2, true);
    }
}
