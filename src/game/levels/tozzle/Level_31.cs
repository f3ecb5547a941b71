namespace Tozzle;

/// <summary>
/// The grill stall: ten things to grill and two guests to feed. The monk eats only vegetables and the girl only
/// meat; one wrong dish loses, ten right ones win.
/// </summary>
public sealed class Level_31 : BaseLevel, IHintContent
{
    /// <summary>The dishes that the guests are served are told apart by these ids.</summary>
    public const int FirstFood = 10;

    /// <summary>Dishes from here on are meat.</summary>
    public const int FirstMeat = 15;

    private const int Servings = 10;
    private const int Girl = 16;
    private const int Monk = 17;

    internal SkeletonAnimation BuddhistMonk_Anim = null!,
        Girl_Anim = null!;

    /// <summary>The grilled dishes, in the order of the ids that their raw things tell a spot on the grill.</summary>
    internal SceneObject[] FoodArray = [];

    internal readonly OrderedDictionary<int, string> HintDict = new()
    {
        [10] = "s_hint_31_1",
        [11] = "s_hint_31_3",
        [12] = "s_hint_31_5",
        [13] = "s_hint_31_8",
        [14] = "s_hint_31_9",
        [15] = "s_hint_31_2",
        [16] = "s_hint_31_4",
        [17] = "s_hint_31_6",
        [18] = "s_hint_31_7",
        [19] = "s_hint_31_10",
    };

    internal readonly Dictionary<int, string> SpechDict = new()
    {
        [10] = "s_dialog_31_1",
        [11] = "s_dialog_31_3",
        [12] = "s_dialog_31_5",
        [13] = "s_dialog_31_8",
        [14] = "s_dialog_31_9",
        [15] = "s_dialog_31_2",
        [16] = "s_dialog_31_4",
        [17] = "s_dialog_31_6",
        [18] = "s_dialog_31_7",
        [19] = "s_dialog_31_10",
    };

    internal int count;

    public static bool IsMeat(int food) => food >= FirstMeat;

    public override void InitLevel()
    {
        base.InitLevel();
        Say(KeyLocalize_StartLevel);
    }

    public string? GetHintKeyLocalize() => HintDict.Count == 0 ? null : HintDict.GetAt(0).Value;

    public override Action GetEndCallbackByID(int id) =>
        base.GetEndCallbackByID(id) + (() => Place(id)) + RowEvent(id) + (() => Serve(id)) + Judge;

    /// <summary>A raw thing laid on a spot of the grill comes off it as its dish, ready to serve.</summary>
    private void Place(int id)
    {
        if (
            id >= FoodArray.Length
            || GetBaseItemTargetInfoByID(id).BaseItemTarget is not ItemTargetTypeTrigger spot
        )
            return;
        var food = spot.IDObjectTriggerCurrent;
        if ((uint)food >= (uint)FoodArray.Length)
            return;
        var dish = FoodArray[food];
        dish.Position = spot.Owner.Position;
        dish.Show();
        dish.Find<ObjectTrigger>()?.SetStartPosition();
        // The zone is a child of the spot that is drawn, which the dish now covers.
        (spot.Owner.IsTopLevel ? spot.Owner : spot.Owner.Parent!).Hide();
    }

    private void Serve(int id)
    {
        if (id is not (Girl or Monk))
            return;
        var food = (
            (ItemTargetTypeTrigger)GetBaseItemTargetInfoByID(id).BaseItemTarget
        ).IDObjectTriggerCurrent;
        var (eater, eats) = id == Girl ? (Girl_Anim, IsMeat(food)) : (BuddhistMonk_Anim, !IsMeat(food));
        if (!eats)
        {
            Say(id == Girl ? "s_fail_31_2" : "s_fail_31_1");
            eater.SetAnimation("action2", loop: false);
            eater.AddAnimation("end2", loop: true);
            eater.AddAnimation("begin", loop: true);
            Lose();
            return;
        }
        eater.SetAnimation("action1", loop: false);
        eater.AddAnimation("begin", loop: true);
        // Only a dish still on the list counts, so a repeat cannot bring the win nearer.
        if (!HintDict.Remove(food))
            return;
        if (SpechDict.Remove(food, out var line))
            Say(line);
        count++;
    }

    private void Judge()
    {
        if (count >= Servings)
            OnWin();
    }
}
