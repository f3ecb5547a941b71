namespace Tozzle.Content;

/// <summary>What a template asks of a skeleton for show.</summary>
internal static class Reactions
{
    /// <summary>Plays an animation for a moment, and settles into another.</summary>
    public static void React(
        this SkeletonAnimation actor,
        string animation,
        string then = "idle",
        float seconds = 1.8f
    )
    {
        actor.SetAnimation(animation, loop: false).Duration = seconds;
        actor.AddAnimation(then, loop: true);
    }

    /// <summary>Jumps some way into an animation: for a level's pictures, in which no time passes.</summary>
    public static void Strike(this SkeletonAnimation actor, string animation, float seconds = 0.4f)
    {
        actor.SetAnimation(animation, loop: false).Duration = float.MaxValue;
        actor.Advance(seconds);
    }
}
