namespace Tozzle;

/// <summary>A hidden thing whose sprite fades in when it is pressed.</summary>
public sealed class ItemTargetTapFade : ItemTargetTypeTap, ITargetFind
{
    private bool IsHinting;

    public SpriteRenderer? SpriteRenderer
    {
        get => field ?? Owner.Find<SpriteRenderer>();
        set;
    }

    public Vector2 GetPosForHint()
    {
        IsHinting = true;
        return Owner.Position;
    }

    public override void CompleteTarget()
    {
        Finding.Reveal(SpriteRenderer);
        Finding.Applaud(Owner, ref IsHinting);
        base.CompleteTarget();
    }
}
