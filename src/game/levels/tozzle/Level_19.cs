/*
 * Plays the waking animations of a house full of sleepers, one numbered event at a time. The base
 * class hands each id to React; most ids run ActThenEnd, while ids 7, 9 and 13 only prepare a
 * later one by showing its target. The mother and son share one skeleton, so WakeMom and WakeSon
 * choose their clips from two flags that record who is already awake, and switch the two colliders
 * so that their clips do not cut into each other.
 */
namespace Tozzle;

/// <summary>
/// The sleepy house: fifteen wake-ups, and a mother and son on one sofa whose waking depends on who goes first.
/// </summary>
public sealed class Level_19() : TallyLevel(COUNT_MAX)
{
    /// <summary>
    /// Matches ids 0 to 14 in React, the preparing ones included.
    /// </summary>
    private const int COUNT_MAX = 15;

    internal SkeletonAnimation Spine_Mom_Son = null!,
        Spine_Grama = null!,
        Spine_Cat = null!,
        Spine_Dog = null!,
        Spine_Jack = null!,
        Spine_Rose = null!,
        Spine_Neibor = null!,
        Spine_Brother = null!,
        Spine_Jar = null!,
        Spine_Spider = null!,
        Spine_Mouse = null!;
    internal BoxCollider BoxItemTargetMom = null!,
        BoxItemTargetSon = null!;
    internal SceneObject ItemTargetNeibor = null!,
        ItemTargetBrother = null!,
        ItemTargetMouse = null!,
        WallObject = null!;

    internal bool IsMomActive,
        IsSonActive;

    // Once more as the level first shows, so that every target holds the callbacks built from here.
    protected override void OnFirstActive() => InitLevel();

    protected override void React(int id)
    {
        switch (id)
        {
            case 0:
                WakeMom();
                break;
            case 1:
                WakeSon();
                break;
            case 2:
                ActThenEnd(Spine_Grama);
                break;
            case 3:
                ActThenEnd(Spine_Cat);
                break;
            case 4:
                ActThenEnd(Spine_Dog);
                break;
            case 5:
                ActThenEnd(Spine_Jack);
                break;
            case 6:
                ActThenEnd(Spine_Rose);
                break;
            case 7:
                // Ids 7 and 8 drive the same skeleton: this loop runs until id 8 replaces it with
                // "action" and then "end". Ids 13 and 14 do the same for the mouse.
                Spine_Neibor.SetAnimation("begin2", loop: true);
                ItemTargetNeibor.Show();
                break;
            case 8:
                ActThenEnd(Spine_Neibor);
                break;
            case 9:
                WallObject.Hide();
                ItemTargetBrother.Show();
                break;
            case 10:
                ActThenEnd(Spine_Brother);
                break;
            case 11:
                ActThenEnd(Spine_Jar);
                break;
            case 12:
                ActThenEnd(Spine_Spider);
                break;
            case 13:
                Spine_Mouse.SetAnimation("begin2", loop: true);
                ItemTargetMouse.Show();
                break;
            case 14:
                ActThenEnd(Spine_Mouse);
                break;
        }
    }

    // While one of the two acts, the other's box is off, whoever went first.
    private void WakeMom()
    {
        // Set before the clip starts, so that WakeSon, whenever it runs, sees the mother as awake.
        // If she goes first, "action1" leads to "idle2.1" and the son later gets "action4"; if she
        // goes second, "action2" leads to "idle2.2".
        IsMomActive = true;
        BoxItemTargetSon.Disable();
        var action = IsSonActive ? "action2" : "action1";
        Spine_Mom_Son.SetAnimation(action, loop: false).Complete += () =>
        {
            // The son's box comes back only while he still has to wake. After the second waking
            // neither branch turns a box on, so both stay off.
            if (!IsSonActive)
                BoxItemTargetSon.Enable();
            BoxItemTargetMom.Disable();
        };
        Spine_Mom_Son.AddAnimation(IsSonActive ? "idle2.2" : "idle2.1", loop: true);
    }

    private void WakeSon()
    {
        IsSonActive = true;
        BoxItemTargetMom.Disable();
        var action = IsMomActive ? "action4" : "action3";
        Spine_Mom_Son.SetAnimation(action, loop: false).Complete += () =>
        {
            if (!IsMomActive)
                BoxItemTargetMom.Enable();
            BoxItemTargetSon.Disable();
        };
        // Queued behind the action, so it starts when that ends. Both wakers finish on "idle2.2"
        // once the two are awake; "idle1.2" is for the son awake alone.
        Spine_Mom_Son.AddAnimation(IsMomActive ? "idle2.2" : "idle1.2", loop: true);
    }

    /// <summary>
    /// Only for skeletons that have both an "action" and an "end" clip; the second is queued and
    /// loops once the first has played through.
    /// </summary>
    private static void ActThenEnd(SkeletonAnimation skeleton)
    {
        skeleton.SetAnimation("action", loop: false);
        skeleton.AddAnimation("end", loop: true);
    }
}
