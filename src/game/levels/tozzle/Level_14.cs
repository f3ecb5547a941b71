/*
 * Sets up a weight puzzle on top of WeightLossLevel: this class supplies the starting weight, the
 * number of things to take, the slots that belong to each id and what each removal uncovers.
 * Taking a thing leads to React, which shows the next layer and then subtracts the weight from Kg.
 * Beside that stand two choice buttons, spawned in BeforeWeighing, and either of them loses the
 * level through Choose.
 */
namespace Tozzle;

/// <summary>
/// The overloaded lift: a wife, her mother and her boy weigh 600 kg together with all they carry. Take eighteen
/// things off them, and leave alone the two buttons that promise a quicker way.
/// </summary>
public sealed class Level_14 : WeightLossLevel
{
    /// <summary>
    /// Equals the length of Kg, whose valid ids are therefore 0 to 17; adding a thing means
    /// changing both, along with SlotsOf and, if it covers something, React.
    /// </summary>
    private const int COUNT_MAX = 18;
    private const int MAX_COUNT_KG = 600;

    /// <summary>Kilograms of each thing, by id. Those of 0 change neither the box nor float a text.</summary>
    private static readonly int[] Kg = [20, 30, 15, 20, 30, 30, 30, 50, 20, 15, 20, 40, 0, 50, 0, 30, 0, 100];

    internal Func<ChooseGroup> ChooseGroupPrefab = null!;
    internal ChooseGroup ChooseGroupObject = null!;

    internal string Slot_WifeWig_1 = "",
        Slot_WifeWig_2 = "",
        Slot_WifeCoat = "",
        Slot_WifeBracelet = "",
        Slot_WifeClogs = "",
        Slot_WifeLayer1Shirt = "",
        Slot_WifeLayer2Shirt = "",
        Slot_WifeLayer3Shirt = "",
        Slot_WifeApple = "",
        Slot_WifeLayer4Shirt = "",
        Slot_MotherCoat = "",
        Slot_MotherKey = "",
        Slot_MotherHairCurlers = "",
        Slot_MotherApple = "",
        Slot_MotherDiamondRing = "",
        Slot_BoyRightSleeve = "",
        Slot_BoyWatch = "",
        Slot_BoyLeftSleeve = "",
        Slot_BoyDumbbell = "";

    internal SceneObject WifeLayer1Shirt_Object = null!,
        WifeLayer2Shirt_Object = null!,
        WifeLayer3Shirt_Object = null!,
        WifeApple_Object = null!,
        MotherKey_Object = null!,
        MotherDiamondRing_Object = null!,
        BoyWatch_Object = null!,
        BoyDumbbell_Object = null!;

    /// <summary>
    /// The entries of Kg add up to 500, so with all eighteen things gone 100 of the 600 kg remain.
    /// </summary>
    protected override int StartKg => MAX_COUNT_KG;

    protected override int WinCount => COUNT_MAX;

    protected override void BeforeWeighing()
    {
        ChooseGroupObject = Host.UIGameplayController.SpawnUIInLevel(ChooseGroupPrefab);
        // Actions and labels are matched by position: the first button plays "drop2" and the
        // second "drop1", so reordering one list means reordering the other.
        ChooseGroupObject.Init(
            [() => Choose("drop2", "s_fail_14_1"), () => Choose("drop1", "s_fail_14_2")],
            [Localization.Get("s_choose_14_1"), Localization.Get("s_choose_14_2")]
        );
    }

    /// <summary>
    /// The buttons go away as soon as a thing is started on, before the base callback runs. The
    /// field is read when the callback runs, not when it is built, so the group need only be
    /// spawned by then.
    /// </summary>
    public override Action GetStartCallback(int id) =>
        (() => ChooseGroupObject.Hide()) + base.GetStartCallback(id);

    /// <summary>
    /// The wig of id 0 fills two slots. Id 12 has none and gets an empty array; its change is made
    /// in React by switching to "idle2".
    /// </summary>
    protected override string[] SlotsOf(int id) =>
        id switch
        {
            0 => [Slot_WifeWig_1, Slot_WifeWig_2],
            1 => [Slot_WifeCoat],
            2 => [Slot_WifeBracelet],
            3 => [Slot_WifeClogs],
            4 => [Slot_WifeLayer1Shirt],
            5 => [Slot_WifeLayer2Shirt],
            6 => [Slot_WifeLayer3Shirt],
            7 => [Slot_WifeApple],
            8 => [Slot_MotherCoat],
            9 => [Slot_MotherKey],
            10 => [Slot_MotherHairCurlers],
            11 => [Slot_MotherApple],
            13 => [Slot_MotherDiamondRing],
            14 => [Slot_BoyRightSleeve],
            15 => [Slot_BoyWatch],
            16 => [Slot_BoyLeftSleeve],
            17 => [Slot_BoyDumbbell],
            _ => [],
        };

    /// <summary>
    /// Things come off in layers, each showing the next. On the wife, coat 1 uncovers shirt 4, then
    /// 5, then 6, then apple 7, whose removal clears the slot of the fourth shirt. Likewise 8 leads
    /// to 9, 12 to 13, 14 to 15 and 16 to 17; ids without a case only lose weight.
    /// </summary>
    protected override void React(int id, Vector2 pos)
    {
        switch (id)
        {
            case 1:
                WifeLayer1Shirt_Object.Show();
                break;
            case 4:
                WifeLayer2Shirt_Object.Show();
                break;
            case 5:
                WifeLayer3Shirt_Object.Show();
                break;
            case 6:
                WifeApple_Object.Show();
                break;
            case 7:
                Anim.ClearSlot(Slot_WifeLayer4Shirt);
                break;
            case 8:
                MotherKey_Object.Show();
                break;
            case 12:
                MotherDiamondRing_Object.Show();
                Anim.SetAnimation("idle2", loop: true);
                ChooseGroupObject.Hide();
                break;
            case 14:
                BoyWatch_Object.Show();
                break;
            case 16:
                BoyDumbbell_Object.Show();
                break;
        }
        // Ids 12, 14 and 16 weigh 0 and stop here, while 17, for example, takes off 100.
        if (Kg[id] > 0)
            ReduceKG(Kg[id], pos);
    }

    /// <summary>Both shortcuts end the same way: the lift gives up on them.</summary>
    private void Choose(string drop, string failKey)
    {
        // A press that comes when play is no longer on is dropped, so it can't start a second
        // ending.
        if (!Host.isPlayingGame)
            return;
        Anim.SetAnimation(drop, loop: false);
        // Queued behind the drop, so "drop1" runs once and then "idle_drop1" loops; the skeleton
        // needs both names for each choice.
        Anim.AddAnimation($"idle_{drop}", loop: true);
        Say(failKey);
        Lose();
    }
}
