namespace Dravik;

/// <summary>The jumper, three hops from head to crocodile head.</summary>
public sealed class Level36GirlMario : Level36GirlBase
{
    internal WorldPoint _to;

    public override void Play()
    {
        base.Play();
        Owner.JumpTo(_to.Position, 3, 3, 2).Eased(Ease.Linear).OnComplete(End);
    }
}
