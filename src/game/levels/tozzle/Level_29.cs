/*
 * Swaps old furnishings for new, animates the family and wins once enough events have happened.
 * GetEndCallbackByID chains the base callback, React for what an id changes, and Judge for the
 * count. The woman also has a drag component of her own, for which InitLevel registers a start
 * callback that only logs and a miss callback that can send her back.
 */
namespace Tozzle;

/// <summary>The renovated home: seven old things swapped for new, the children cheered, and their mother dragged to them.</summary>
public sealed class Level_29 : BaseLevel
{
    /// <summary>
    /// Compared with the ID of the woman's drag component; in React the number 2 is the door.
    /// </summary>
    private const int WomanRow = 2;
    private const int WomanOrder = 7;

    internal SceneObject oldDishes = null!,
        newDishes = null!,
        oldBroom = null!,
        newBroom = null!,
        oldDoor = null!,
        newDoor = null!,
        oldChair = null!,
        newChair = null!,
        oldWindow = null!,
        newWindow = null!,
        oldTable = null!,
        newTable = null!,
        oldLight = null!,
        newLight = null!;
    internal SkeletonAnimation womanAnimation = null!,
        girlAnimation = null!,
        boyAnimation = null!;
    internal AnimTargetDrag womanDrag = null!;

    internal int activeCount;
    /// <summary>
    /// Seven swaps, ids 0 to 6, and four family events, ids 7 to 10, make 11.
    /// </summary>
    internal int activeCountMax = 11;

    public override void InitLevel()
    {
        base.InitLevel();
        // Taken from the object that carries her skeleton, so that object must have the component
        // before the level starts.
        womanDrag = womanAnimation.Owner.Get<AnimTargetDrag>();
        womanDrag.InitStartCallback(GetStartCallback(womanDrag.ID), GetMissTargetCallback(womanDrag.ID));
    }

    public override Action GetEndCallbackByID(int id) =>
        base.GetEndCallbackByID(id) + (() => React(id)) + Judge;

    private static Action GetStartCallback(int id) =>
        () => Utils.IxDebugLog($"Get start callback id {id}", LogTag.LOG);

    private Action GetMissTargetCallback(int id) =>
        () =>
        {
            Utils.IxDebugLog($"Get miss target callback id {id}", LogTag.LOG);
            // A miss puts her back at the drag's StartPos, so she can be picked up there again.
            if (id == WomanRow)
                womanAnimation.Owner.Position = womanDrag.StartPos;
        };

    private void React(int id)
    {
        switch (id)
        {
            case 0:
                Renew(oldDishes, newDishes);
                break;
            case 1:
                Renew(oldBroom, newBroom);
                break;
            case 2:
                Renew(oldDoor, newDoor);
                break;
            case 3:
                Renew(oldChair, newChair);
                break;
            case 4:
                Renew(oldWindow, newWindow);
                break;
            case 5:
                Renew(oldTable, newTable);
                break;
            case 6:
                Renew(oldLight, newLight);
                break;
            case 7:
                womanAnimation.SetAnimation("action", loop: true);
                // Her collider is switched on here, together with the animation that calls for
                // her.
                womanAnimation.Owner.Get<BoxCollider>().Enable();
                break;
            case 8:
                girlAnimation.SetAnimation("end", loop: true);
                break;
            case 9:
                boyAnimation.SetAnimation("action", loop: true);
                break;
            case 10:
                womanAnimation.SetAnimation("end", loop: true);
                // The finished drag leaves her elsewhere, so she is put back at her start and
                // given a fixed drawing order.
                womanAnimation.Owner.Position = womanDrag.StartPos;
                womanAnimation.Owner.SortingOrder = WomanOrder;
                break;
        }
    }

    private static void Renew(SceneObject old, SceneObject fresh)
    {
        // The new thing is shown before the old one goes, so there is no gap between them.
        fresh.Show();
        old.Hide();
    }

    private void Judge()
    {
        activeCount++;
        if (activeCount >= activeCountMax)
            OnWin();
    }
}
