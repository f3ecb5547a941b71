namespace Tozzle;

/// <summary>Changes what the actors of a level wear.</summary>
public static class Dressing
{
    /// <summary>Puts the skins on, later ones over earlier ones, and sets every slot back to its setup.</summary>
    public static void Wear(this SkeletonAnimation actor, params IEnumerable<string> skins)
    {
        actor.SetSkin(skins);
        actor.SetSlotsToSetupPose();
    }
}
