/*
 * Drives a cooking scene in which finishing a step, known by its id, brings out what the next
 * steps need. The end callback of a step runs React, which changes the scene and may serve a dish,
 * and then Judge, which looks at the number of dishes served. At four, SwitchToRoom2 fades from
 * the kitchen to the other room and wins the level.
 */
namespace Tozzle;

/// <summary>The kitchen: four dishes in thirteen steps, and then dinner in the next room.</summary>
public sealed partial class Level_13 : BaseLevel
{
    private const int Dishes = 4;

    private int countActive;
    private bool isUsedKnife;

    public override void InitLevel()
    {
        base.InitLevel();
        // Ids 2, 4, 6, 8 and 12 are the items drawn in a skeleton's slot; for other ids null means
        // there is no slot to bind.
        ItemTargetDragInSpineAnimList.BindSlots(id =>
            id switch
            {
                2 => (cookerAnimation, riceSlotName),
                4 => (fridgeAnimation, eggSlotName),
                6 => (fridgeAnimation, breadSlotName),
                8 => (fridgeAnimation, butterSlotName),
                12 => (potAnimaton, soupSlotName),
                _ => null,
            }
        );
        Say(KeyLocalize_StartLevel);
    }

    /// <summary>
    /// Combined delegates run from left to right, and Judge has to come after React, because React
    /// raises the count that Judge reads.
    /// </summary>
    public override Action GetEndCallbackByID(int id) =>
        base.GetEndCallbackByID(id) + (() => React(id)) + Judge;

    private void React(int id)
    {
        switch (id)
        {
            case 0:
                riceJarLid.MoveYTo(0.5f, 0.3f).Relative();
                riceJarLid.FadeTo(0, 0.3f).OnComplete(riceJarLid.Hide);
                // Enabled at once, without waiting for the lid's 0.3 second fade.
                riceBefore.Get<BoxCollider>().IsEnabled = true;
                break;
            case 1:
                cookerAnimation.SetAnimation("change", loop: false);
                riceItem.Show();
                break;
            case 2:
                Serve(riceAfter);
                break;
            case 3:
                fridgeAnimation.SetAnimation("change", loop: false);
                breadItem.Show();
                butterItem.Show();
                eggItem.Show();
                break;
            case 4:
                fire2.Show();
                eggBefore.Show();
                break;
            case 5:
                fire2.Hide();
                Serve(eggAfter);
                break;
            case 6:
                breadBefore.Show();
                break;
            case 7:
                Cut(breadBefore, breadAfter);
                break;
            case 8:
                Serve(butter);
                break;
            case 9:
                vegetableBefore.Show();
                break;
            case 10:
                Cut(vegetableBefore, vegetableAfter);
                break;
            case 11:
                potAnimaton.SetAnimation("change2", loop: false);
                soupItem.Show();
                fire1.Show();
                break;
            case 12:
                fire1.Hide();
                Serve(soupAfter);
                break;
        }
    }

    private void Serve(SceneObject dish)
    {
        dish.Show();
        // Counts dishes, not steps: ids 2, 5, 8 and 12 come here, so bread shown and cut by steps
        // 6 and 7 adds nothing until the butter of step 8.
        countActive++;
    }

    // A dropped knife is gone, so the first cut brings out the second knife.
    private void Cut(SceneObject whole, SceneObject pieces)
    {
        whole.Hide();
        pieces.Show();
        // Bread and vegetables may be cut in either order; whichever comes first shows the knife,
        // and the other cut leaves it as it is.
        if (!isUsedKnife)
            knife.Show();
        isUsedKnife = true;
    }

    private void Judge()
    {
        if (countActive >= Dishes)
            Run(SwitchToRoom2, LogCancellation);
    }

    private async Task SwitchToRoom2()
    {
        // The countdown stops before the waits, which together hold back the win by 3500 ms.
        Host.isCountDown = false;
        await Delay(1500);
        // The fade is not awaited; the delay after it covers its 500 ms and leaves 1500 ms for the
        // new room.
        _ = whiteSpriteRenderer.FadeThrough(
            0.5f,
            () =>
            {
                room1.Hide();
                room2.Show();
                Say(endKeyLocalize);
            }
        );
        await Delay(500 + 1500);
        OnWin();
    }
}
