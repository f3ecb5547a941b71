namespace Dravik;

/// <summary>A boy who cannot sleep: curtains, mosquitoes, a blanket and the dog; won when no step is left.</summary>
public sealed class Level39Controller : DravBaseLevel
{
    private const int CallsToOpenTheCupboard = 4;
    private const float DogSeconds = 0.5f;

    /// <summary>The cupboard's collider, off until it has been called for four times.</summary>
    internal BoxCollider _tuBlanker = null!;
    internal int _countBlanket;

    /// <summary>The door, hidden while it stands open; the dog outside it and the dog in the room.</summary>
    internal SceneObject _cua = null!;
    internal SceneObject _choNgoaiCua = null!;
    internal SceneObject _choTrong = null!;

    private bool isJudging = true;

    public static Level39Controller? Instance => Sole<Level39Controller>.Instance;

    public void CheckEnableBlanket()
    {
        if (++_countBlanket >= CallsToOpenTheCupboard)
            _tuBlanker.IsEnabled = true;
    }

    public void DogGoIn()
    {
        _cua.SetActive(false);
        DelayedCall(
            DogSeconds,
            () =>
            {
                _choNgoaiCua.SetActive(false);
                _choTrong.SetActive(true);
                _cua.SetActive(true);
            }
        );
    }

    public void DisableAllMouse(bool flag) => DisablePlayActivities(flag);

    protected override void OnCreated()
    {
        base.OnCreated();
        Sole<Level39Controller>.Instance = this;
    }

    protected override void OnUpdate()
    {
        if (!isJudging || _hintController.Hints.Count > 0)
            return;
        isJudging = false;
        OnWin();
    }
}
