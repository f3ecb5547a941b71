namespace Tozzle;

// The answer to a tap: stars for a right one, a mark for a wrong one.
public sealed partial class GameScene
{
    internal Func<Wrong> Wrong = null!;
    internal Func<Component> StarParticle = null!;

    private EffectPool<Wrong>? Wrongs;
    private EffectPool<Component>? StarParticles;

    /// <summary>The press in progress has found something.</summary>
    private bool IsTapTrue;

    /// <summary>Spares the press in progress its wrong mark.</summary>
    public void TapTrue() => IsTapTrue = true;

    public void TapTrue(Vector2 tapPos)
    {
        if (!Host.isPlayingGame)
            return;
        TapTrue();
        GameController.Instance.MusicManager.PlayCorrectSound(0);
        if (GameController.Instance.UseProfile.OnVibration)
            Haptics.Success();
        ShowStartParticle(tapPos);
    }

    /// <summary>The mark, and a sound with it, so that a wrong guess is heard as well as seen.</summary>
    public void ShowWrong(Vector2 pos)
    {
        if (Wrongs is null)
            return;
        Wrongs.Take().Init(pos);
        GameController.Instance.MusicManager.PlayWrongSound();
    }

    public void ShowStartParticle(Vector2 pos)
    {
        if (StarParticles?.Take().Owner is not { } burst)
            return;
        (burst.Position, burst.LocalScale) = (pos, new Vector2(Camera.Main.OrthographicSize / 20));
        burst.SetActive(true);
    }

    private void FillPools()
    {
        Wrongs = new(Owner.AddChild("WrongPoll"), Wrong);
        StarParticles = new(Owner.AddChild("StarParticlePool"), StarParticle);
    }

    private void MarkStrayTap()
    {
        if (!Pointer.WasReleased)
            return;
        if (!IsTapTrue && !Pointer.PressedOnUI)
            ShowWrong(Pointer.World);
        IsTapTrue = false;
    }
}
