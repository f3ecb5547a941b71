namespace Dravik;

/// <summary>A piece of the train, which fits its place only while it shows the right picture.</summary>
public sealed class Level49DragFreelyReachDes : DraggerFreelyReachDes
{
    /// <summary>How far a piece sinks in the drawing order when it is placed.</summary>
    internal const int Lowering = 2;

    internal int _correctIndex;

    private ChangeSpriteRoutine _changeSpriteRoutine = null!;
    private bool isLowered;

    public bool IsCorrect => _changeSpriteRoutine.CurrentIndex == _correctIndex;

    public override bool Check() => base.Check() && IsCorrect;

    public void Correct()
    {
        Owner.Position = Destination!.Position;
        _changeSpriteRoutine.SetSprite(_correctIndex);
        TweenToDes();

        // Mends a fault of lowering it at every call: a hint may place a piece that is already placed, and a second
        // lowering would sink it behind the scenery of its wagon.
        if (!isLowered)
            Owner.Get<SpriteRenderer>().SortingOrder -= Lowering;
        isLowered = true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _changeSpriteRoutine = Owner.Get<ChangeSpriteRoutine>();
    }

    protected override void OnPointerUp()
    {
        if (_return)
            return;
        DoneDragEvent?.Invoke();
        if (Check() && CheckClick.Instance is { IsDrag: true })
            Correct();
    }
}
