namespace Dravik;

/// <summary>The water bottle: it pours for a second, and then a clean towel jumps to its place, ready to use.</summary>
public sealed class Level41BinhNuoc : Component
{
    private const float PourSeconds = 1;
    private const float JumpPower = 2;
    private const float JumpSeconds = 1;

    internal SceneObject _binhNuoc2 = null!;
    internal SceneObject _khanSach = null!;
    internal WorldPoint _khanSachDes;

    public void Play()
    {
        _binhNuoc2.SetActive(true);
        DelayedCall(
            PourSeconds,
            () =>
            {
                _binhNuoc2.SetActive(false);
                _khanSach.SetActive(true);
                _khanSach.Get<Collider>().IsEnabled = false;
                _khanSach
                    .JumpTo(_khanSachDes.Position, JumpPower, 1, JumpSeconds)
                    .Eased(Ease.Linear)
                    .OnComplete(() => _khanSach.Get<Collider>().IsEnabled = true);
            }
        );
    }
}
