namespace Dravik;

/// <summary>Once the trash and the bike are cleared away, banknotes fly in, and they must be cleared too.</summary>
public sealed class Level27Controller : DravBaseLevel
{
    private const float RideDistance = -10;
    private const float HeapRadius = 0.5f;
    private const float NoteSeconds = 0.5f;

    internal DragCorrectHandler[] _trashAndBike = [];
    internal SceneObject _bike = null!;

    /// <summary>The banknotes. Each one's collider is off until it has landed.</summary>
    internal SceneObject[] _moneys = [];
    internal SceneObject _moneyDes = null!;
    internal DragCorrectHandler[] _moneyDragger = [];

    public void CheckBike()
    {
        if (!_trashAndBike.AreDone())
            return;
        DisablePlayActivities(true);
        _bike
            .LocalMoveXTo(RideDistance, 1)
            .Relative()
            .After(0.5f)
            .OnComplete(() => StartRoutine(ThrowMoney()));
    }

    public void Check()
    {
        if (_moneyDragger.AreDone())
            OnWin();
    }

    private IEnumerable<Wait> ThrowMoney()
    {
        foreach (var money in _moneys)
        {
            var landing = _moneyDes.Position + Engine.Current.Random.InCircle(HeapRadius);
            money
                .JumpTo(landing, power: 3, jumps: 1, NoteSeconds)
                .OnComplete(() => money.Get<Collider>().IsEnabled = true);
            yield return WaitCache.GetWaitForSeconds(NoteSeconds);
        }
        DisablePlayActivities(false);
    }
}
