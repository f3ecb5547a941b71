/*
 * Plays a river crossing as a small state machine. ObjectTypeStatusDict says where each passenger
 * is, RiverbankOfOldManCurrent where the rower is, and ObjectTriggerOnBoatCurrent who is aboard.
 * Dropping a passenger on a target leads to Board or Unload, and the row button to MoveBoat, which
 * judges those left behind, rows, and ends in Arrive. The colliders of the boat, the banks and the
 * passengers are switched at each stage so that only moves that fit the state can be made.
 */
namespace Tozzle;

/// <summary>
/// The river crossing: an old man rows a wolf, a goat and a cabbage over, one at a time. Left alone, the goat
/// eats the cabbage and the wolf eats the goat; all three across wins.
/// </summary>
public sealed class Level_17 : BaseLevel, IHintContent
{
    /// <summary>
    /// The numbers must match IDObject on the passengers, because TypeOf casts one straight to the
    /// other.
    /// </summary>
    public enum ObjectType
    {
        Cabbage = 0,
        Goat = 1,
        Wolf = 2,
    }

    /// <summary>
    /// NONE is for a passenger on neither bank: from the moment the boat sets off until it is
    /// unloaded, or once it is eaten. One that has boarded but not yet left still counts as being
    /// on its bank.
    /// </summary>
    public enum Status
    {
        NONE = 0,
        Riverbank1 = 1,
        Riverbank2 = 2,
    }

    private const int BoatOrder = 30;
    private const float RowSeconds = 2;
    private const float CabbageLift = 0.5f;

    internal Func<AcrossTheRiverButton> AcrossTheRiverButtonPrefab = null!;
    internal AcrossTheRiverButton AcrossTheRiverButtonObject = null!;
    internal Cabbage Cabbage_ = null!;
    internal SkeletonAnimation OldManAnim = null!,
        GoatAnim = null!,
        WolfAnim = null!;
    internal BoxCollider BoatBox = null!,
        Riverbank1Box = null!;
    internal BaseItemTarget BaseItemTarget_Riverbank2 = null!;
    internal SceneObject BoatTrans = null!,
        Ferry = null!,
        TransPosOldman1 = null!,
        TransPosOldman2 = null!,
        TransPosWolf1 = null!,
        TransPosWolf2 = null!,
        TransPosGoat1 = null!,
        TransPosGoat2 = null!,
        TransPosBapCai1 = null!,
        TransPosBapCai2 = null!;
    internal BoxCollider BoxCabbage = null!,
        BoxGoat = null!,
        BoxWolf = null!;

    internal string KeyHint = "s_hint_17_1";
    /// <summary>
    /// 0 is the first bank and 1 the second. It flips in Arrive, so during a crossing it still
    /// names the bank he left.
    /// </summary>
    internal int RiverbankOfOldManCurrent;
    internal ObjectTrigger? ObjectTriggerOnBoatCurrent;
    internal readonly Dictionary<ObjectType, Status> ObjectTypeStatusDict = new()
    {
        [ObjectType.Cabbage] = Status.Riverbank1,
        [ObjectType.Goat] = Status.Riverbank1,
        [ObjectType.Wolf] = Status.Riverbank1,
    };

    private ItemTargetTypeTrigger? ItemTargetTrigerCurrent;

    public override void InitLevel()
    {
        base.InitLevel();
        KeyHint = "s_hint_17_1";
        // Both banks take a passenger only from the boat.
        Riverbank1Box.IsEnabled = false;
        BaseItemTarget_Riverbank2.EnableBox(false);
        AcrossTheRiverButtonObject = Host.UIGameplayController.SpawnUIInLevel(AcrossTheRiverButtonPrefab);
        // The button is turned off before rowing, so a second press can't start another crossing.
        // Arrive turns it on again; a losing departure never gets there and leaves it off.
        AcrossTheRiverButtonObject.Init(() =>
        {
            AcrossTheRiverButtonObject.SetInteractableButton(false);
            MoveBoat();
        });
    }

    public string? GetHintKeyLocalize() => KeyHint;

    public override Action GetEndCallbackByID(int id) =>
        base.GetEndCallbackByID(id)
        + (
            () =>
            {
                // A target of another type becomes null here, and like a target with no passenger
                // on it, it ends the callback.
                ItemTargetTrigerCurrent =
                    GetBaseItemTargetInfoByID(id).BaseItemTarget as ItemTargetTypeTrigger;
                if (ItemTargetTrigerCurrent?.ObjectTriggerCurrent is not { } passenger)
                    return;
                // Target 0 is the boat, 1 the first bank, and any other id counts as the second
                // bank.
                if (id == 0)
                    Board(passenger);
                else
                    Unload(passenger, id == 1 ? Status.Riverbank1 : Status.Riverbank2);
            }
        );

    private static ObjectType TypeOf(ObjectTrigger passenger) => (ObjectType)passenger.IDObject;

    private Status BankOfOldMan => RiverbankOfOldManCurrent == 0 ? Status.Riverbank1 : Status.Riverbank2;

    private void Board(ObjectTrigger passenger)
    {
        // With the goat on Riverbank2 and the old man at 0, the statuses differ and the goat is
        // refused. NONE equals neither bank, so a passenger dropped on the boat again after a
        // crossing is refused too.
        var status = ObjectTypeStatusDict[TypeOf(passenger)];
        if (status != BankOfOldMan)
        {
            // It is over the water from him: it stays where it stands.
            passenger.ResetDefault();
            return;
        }
        // Parenting to the boat with a zero local position finds the seat; moving it out again
        // with its world pose kept leaves it there. MoveBoat parents it to the boat once more for
        // the ride.
        passenger.Owner.SetParent(BoatTrans);
        passenger.Owner.LocalPosition = Vector2.Zero;
        SetBoxStatus(TypeOf(passenger));
        passenger.Owner.SetParent(BoatTrans.Parent!.Parent!, keepWorldPose: true);
        if (TypeOf(passenger) == ObjectType.Cabbage)
            passenger.Owner.Position += new Vector2(0, CabbageLift);
        passenger.NotSetStartOrder(true);
        // Closing the boat's box keeps it to one passenger. Of the banks, just the one he stands
        // at opens, so the passenger can also be put back where it came from.
        BoatBox.IsEnabled = false;
        Riverbank1Box.IsEnabled = RiverbankOfOldManCurrent == 0;
        BaseItemTarget_Riverbank2.EnableBox(RiverbankOfOldManCurrent == 1);
        passenger.SetOrderLayer(BoatOrder);
        // Comes after the seat and the cabbage's lift are settled, so that the start position is
        // not taken halfway.
        passenger.SetStartPosition();
        ObjectTriggerOnBoatCurrent = passenger;
    }

    private void Unload(ObjectTrigger passenger, Status bank)
    {
        // Not awaited: the boxes are switched on at once, and the rest of the flicker runs on
        // while the lines below finish.
        _ = SetBoxEnableAll();
        passenger.NotSetStartOrder(false);
        passenger.SetStartOrder();
        ObjectTriggerOnBoatCurrent = null;
        var type = TypeOf(passenger);
        ObjectTypeStatusDict[type] = bank;
        passenger.Owner.Position = PlaceOf(type, bank).Position;
        passenger.SetStartPosition();
        BoatBox.IsEnabled = true;
        // The bank just used closes, so the next drop has to be on the boat.
        if (bank == Status.Riverbank1)
            Riverbank1Box.IsEnabled = false;
        else
            BaseItemTarget_Riverbank2.EnableBox(false);
        // The new status must be stored before this test. With cabbage and wolf across and the
        // goat still NONE in the boat, nothing is won until the goat is unloaded.
        if (ObjectTypeStatusDict.Values.All(each => each == Status.Riverbank2))
        {
            Say("s_success_17");
            OnWin();
        }
    }

    /// <summary>
    /// Wolf and goat are named, and whatever is left falls to the cabbage's places; a bank other
    /// than Riverbank1 is taken as the second.
    /// </summary>
    private SceneObject PlaceOf(ObjectType type, Status bank) =>
        (type, bank == Status.Riverbank1) switch
        {
            (ObjectType.Wolf, true) => TransPosWolf1,
            (ObjectType.Wolf, false) => TransPosWolf2,
            (ObjectType.Goat, true) => TransPosGoat1,
            (ObjectType.Goat, false) => TransPosGoat2,
            (_, true) => TransPosBapCai1,
            _ => TransPosBapCai2,
        };

    /// <summary>Rows the boat to the other bank, with whoever is aboard, and judges who was left behind.</summary>
    public void MoveBoat()
    {
        var destination = RiverbankOfOldManCurrent == 0 ? TransPosOldman2 : TransPosOldman1;
        BoatBox.IsEnabled = false;
        // Nothing is set down or taken off in mid-river.
        Riverbank1Box.IsEnabled = false;
        BaseItemTarget_Riverbank2.EnableBox(false);
        // Kept in a local so that the end of the move deals with the same passenger that set off.
        var aboard = ObjectTriggerOnBoatCurrent;
        if (aboard is not null)
        {
            aboard.Owner.SetParent(BoatTrans, keepWorldPose: true);
            aboard.SetHideShowCollider(false);
            // Has to precede JudgeLeftBehind, or the passenger being carried would count as left
            // on the bank.
            ObjectTypeStatusDict[TypeOf(aboard)] = Status.NONE;
        }
        // Judged at departure: on a loss the boat stays put and Arrive does not run.
        if (JudgeLeftBehind())
            return;
        OldManAnim.SetAnimation("move", loop: true);
        Ferry.MoveTo(destination.Position, RowSeconds).Eased(Ease.InOutQuad).OnComplete(() => Arrive(aboard));
    }

    /// <summary>
    /// A pair is in danger when it shares a bank and the third is elsewhere. Taking the wolf first
    /// leaves goat and cabbage both on Riverbank1, which loses. Taking the goat first leaves
    /// cabbage and wolf, which is harmless, and rowing off alone at the start is too, since all
    /// three are together.
    /// </summary>
    private bool JudgeLeftBehind()
    {
        var cabbage = ObjectTypeStatusDict[ObjectType.Cabbage];
        var goat = ObjectTypeStatusDict[ObjectType.Goat];
        var wolf = ObjectTypeStatusDict[ObjectType.Wolf];
        if (cabbage == goat && goat != Status.NONE && wolf != goat)
        {
            Say("s_fail_17_1");
            GoatAnim.SetAnimation("eat", loop: false);
            GoatAnim.AddAnimation("idle", loop: true);
            StartRoutine(Cabbage_.Corroded(0.6f));
            ObjectTypeStatusDict[ObjectType.Cabbage] = Status.NONE;
            Lose();
            return true;
        }
        if (goat == wolf && goat != Status.NONE && cabbage != goat)
        {
            Say("s_fail_17_2");
            // The goat's death waits for the end of the wolf's "eat", and its status changes only
            // then, whereas the cabbage above is marked as gone at once.
            WolfAnim.SetAnimation("eat", loop: false).Complete += () =>
            {
                GoatAnim.SetAnimation("die", loop: false);
                ObjectTypeStatusDict[ObjectType.Goat] = Status.NONE;
            };
            WolfAnim.AddAnimation("idle2", loop: true);
            Lose();
            return true;
        }
        return false;
    }

    private void Arrive(ObjectTrigger? aboard)
    {
        BoatBox.IsEnabled = true;
        // Undoes what MoveBoat did for the ride, with a fresh start position because the boat has
        // moved. The other passengers' boxes stay off, as Board left them; after an empty trip all
        // three come back on.
        if (aboard is not null)
        {
            aboard.Owner.SetParent(BoatTrans.Parent!.Parent!, keepWorldPose: true);
            aboard.SetStartPosition();
            aboard.SetHideShowCollider(true);
        }
        else
            _ = SetBoxEnableAll();
        // Flips 0 to 1 and 1 to 0, and must come before the lines below, which open the bank he
        // has reached.
        RiverbankOfOldManCurrent = 1 - RiverbankOfOldManCurrent;
        // Back on the first bank with no matching situation, the old hint stays. After the goat is
        // taken over and he returns alone, the statuses are 1, 2, 1 and the hint becomes
        // "s_hint_17_2".
        if (RiverbankOfOldManCurrent == 0)
            KeyHint = HintOnReturn() ?? KeyHint;
        // A bank opens only if there is someone aboard to set down.
        Riverbank1Box.IsEnabled = RiverbankOfOldManCurrent == 0 && aboard is not null;
        BaseItemTarget_Riverbank2.EnableBox(RiverbankOfOldManCurrent == 1 && aboard is not null);
        OldManAnim.SetAnimation("idle", loop: true);
        AcrossTheRiverButtonObject.SetInteractableButton(true);
    }

    /// <summary>The next hint, read from where everyone is when he is back on the first bank.</summary>
    private string? HintOnReturn() =>
        (
            ObjectTypeStatusDict[ObjectType.Cabbage],
            ObjectTypeStatusDict[ObjectType.Goat],
            ObjectTypeStatusDict[ObjectType.Wolf]
        ) switch
        {
            (Status.Riverbank1, Status.Riverbank2, Status.Riverbank1) => "s_hint_17_2",
            // The goat comes back from either road: the wolf went first, or the cabbage did.
            (Status.Riverbank1, Status.NONE, Status.Riverbank2) => "s_hint_17_3",
            (Status.Riverbank2, Status.NONE, Status.Riverbank1) => "s_hint_17_3",
            (Status.Riverbank2, Status.Riverbank1, Status.Riverbank2) => "s_hint_17_4",
            _ => null,
        };

    /// <summary>Only that passenger can be picked up.</summary>
    public void SetBoxStatus(ObjectType objectType)
    {
        BoxCabbage.IsEnabled = objectType == ObjectType.Cabbage;
        BoxGoat.IsEnabled = objectType == ObjectType.Goat;
        BoxWolf.IsEnabled = objectType == ObjectType.Wolf;
    }

    /// <summary>Every passenger can be picked up again, after a flicker that drops any press half made.</summary>
    public async Task SetBoxEnableAll()
    {
        SetAll(true);
        await Delay(100);
        SetAll(false);
        await Delay(100);
        SetAll(true);
    }

    private void SetAll(bool status)
    {
        BoxCabbage.IsEnabled = status;
        BoxGoat.IsEnabled = status;
        BoxWolf.IsEnabled = status;
    }
}
