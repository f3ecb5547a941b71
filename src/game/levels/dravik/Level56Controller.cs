namespace Dravik;

/// <summary>Babies everywhere: three for the grandfather and one in a costume to turn round; won when no step is left.</summary>
public sealed class Level56Controller : DravBaseLevel
{
    internal SceneObject _cockroachBaby = null!;

    private bool isJudging = true;

    public static Level56Controller? Instance => Sole<Level56Controller>.Instance;

    /// <summary>Flips the baby to face the other way, whichever way it faced.</summary>
    public void TurnCockroachHead() =>
        _cockroachBaby.LocalScale = new Vector2(-_cockroachBaby.LocalScale.X, 1);

    protected override void OnCreated()
    {
        base.OnCreated();
        Sole<Level56Controller>.Instance = this;
    }

    protected override void OnUpdate()
    {
        if (!isJudging || _hintController.Hints.Count > 0)
            return;
        isJudging = false;
        OnWin();
    }
}
