/*
 * A check first tests the pieces of the first wagon and, once they all fit, slides the train with
 * input off. It then tests the rest, and when they fit too the level is won. A hint puts the first
 * unfitting piece in place.
 */
namespace Dravik;

/// <summary>A train to piece together: three pieces make the first wagon, and then it slides on to the second.</summary>
public sealed class Level49Controller : DravBaseLevel
{
    internal const int FirstWagonPieces = 3;

    internal Level49DragFreelyReachDes[] _train = [];
    internal SceneObject _wholeTrain = null!;
    internal float _train2PosX;
    internal float _tweenTime = 1;
    internal Action? _onStartChangeTrainCallback;
    internal Action? _onEndChangeTrainCallback;

    private bool _train1Done;

    public void Check()
    {
        if (!_train1Done && _train.Take(FirstWagonPieces).All(piece => piece.Check()))
            SlideOn();
        if (!_train.Skip(FirstWagonPieces).All(piece => piece.Check()))
            return;
        DisablePlayActivities(true);
        OnWin();
    }

    protected override void OnCreated() => EventManager.ShowHint += PlaceNextPiece;

    protected override void OnDestroyed() => EventManager.ShowHint -= PlaceNextPiece;

    /// <summary>
    /// Goes in array order: with pieces 0 and 1 fitted, piece 2 is next. If all fit, piece 0 is
    /// placed again.
    /// </summary>
    private void PlaceNextPiece() => (Array.Find(_train, piece => !piece.Check()) ?? _train[0]).Correct();

    private void SlideOn()
    {
        // Set before the slide begins, so a further check cannot start it twice.
        _train1Done = true;
        DisablePlayActivities(true);
        _onStartChangeTrainCallback?.Invoke();
        _wholeTrain.LocalMoveXTo(_train2PosX, _tweenTime).Eased(Ease.InOutQuad).After(1).OnComplete(Arrive);
    }

    private void Arrive()
    {
        DisablePlayActivities(false);
        foreach (var piece in _train)
            piece.Owner.Get<ReturnOriginDes>().OnStartDrag();
        _onEndChangeTrainCallback?.Invoke();
    }
}
