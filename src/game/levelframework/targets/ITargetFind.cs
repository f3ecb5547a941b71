namespace Tozzle;

/// <summary>A target that the magnifier can point at.</summary>
public interface ITargetFind
{
    /// <summary>Where the target is. From now on it knows that finding it ends the hint.</summary>
    Vector2 GetPosForHint();
}
