namespace Tozzle.Platform;

/// <summary>Pins its object to the screen: under it a unit is a pixel of 1080×1920, counted from the middle.</summary>
public sealed class Canvas : RectTransform
{
    public Canvas() => SizeDelta = Device.ScreenSize;

    public override Matrix3x2 ToWorld => Camera.Main.ToWorld;

    public SortingLayer SortingLayer
    {
        get => Owner.SortingLayer ?? SortingLayer.UI;
        set => Owner.SortingLayer = value;
    }

    public int SortingOrder
    {
        get => Owner.SortingOrder;
        set => Owner.SortingOrder = value;
    }

    /// <summary>A new, detached object with a canvas on it.</summary>
    public static SceneObject Create(string name, SortingLayer layer = SortingLayer.UI, int order = 0)
    {
        var root = new SceneObject(name) { SortingLayer = layer, SortingOrder = order };
        root.Space = root.Add<Canvas>();
        return root;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Owner.SortingLayer ??= SortingLayer.UI;
    }
}
