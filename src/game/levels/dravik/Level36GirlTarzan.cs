namespace Dravik;

/// <summary>
/// The swinger: her object turns about the branch it hangs from, while the vine that holds her lengthens.
/// </summary>
public sealed class Level36GirlTarzan : Level36GirlBase
{
    internal float _rotationDesZ;

    /// <summary>How far below the branch she hangs at the end of the swing.</summary>
    internal float _spriteRenderHeight;

    /// <summary>What hangs on the vine, at its present length below the branch.</summary>
    internal SceneObject _hanging = null!;

    public override void Play()
    {
        base.Play();
        Owner.RotateTo(_rotationDesZ, 2).Eased(Ease.InOutQuad).OnComplete(End);
        Tween.Float(Owner, -_hanging.LocalPosition.Y, _spriteRenderHeight, 2, Hang).Eased(Ease.InOutQuad);
    }

    private void Hang(float height) => _hanging.LocalPosition = _hanging.LocalPosition with { Y = -height };
}
