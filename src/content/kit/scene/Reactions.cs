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

    /// <summary>Jumps some way into an animation, and stays in it. A level's pictures need this: no time passes there.</summary>
    public static void Strike(this SkeletonAnimation actor, string animation, float seconds = 0.4f)
    {
        actor.SetAnimation(animation, loop: false).Duration = float.MaxValue;
        actor.Advance(seconds);
    }
}
