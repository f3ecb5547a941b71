using Tozzle;

namespace Dravik;

/// <summary>The float ring. The big crocodile bites it, and the level is lost; she never reaches the far bank.</summary>
public sealed class Level36GirlPhao : Level36GirlBase
{
    internal WorldPoint _from;
    internal WorldPoint _des;
    internal SceneObject _phaoScare = null!;

    public override void Play()
    {
        base.Play();
        Owner.Position = _from.Position;
        Owner.MoveTo(_des.Position, 1).Eased(Ease.Linear).OnComplete(Attack);
    }

    // Input stays off until the level starts again.
    private void Attack()
    {
        Level.ShowDialog("s_fail_36");
        Level.CaSauToOn();
        _phaoScare.SetActive(true);
        DelayedCall(1, () => GameplayController.Instance.GameLose(2, true));
    }
}
