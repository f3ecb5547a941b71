namespace Dravik;

/// <summary>A toolkit level with a canvas of its own, drawn in the view of the main camera.</summary>
public class DravBaseLevelCamera : DravBaseLevel
{
    private const int CanvasOrder = 15;

    internal Canvas _canvas = null!;

    protected Camera _cam { get; private set; } = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        _cam = Camera.Main;
        _canvas.SortingLayer = SortingLayer.UI;
        _canvas.SortingOrder = CanvasOrder;
    }
}
