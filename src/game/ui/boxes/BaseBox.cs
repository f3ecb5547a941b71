using Dravik;

namespace Tozzle;

/// <summary>A popup: made once a scene by its class's <c>Setup</c>, then shown and closed at will.</summary>
public abstract partial class BaseBox : Component
{
    private const int OrdersPerPopup = 40;

    internal RectTransform? mainPanel;
    internal RectTransform? contentPanel;
    internal bool isNotStack;
    internal bool isPopup;
    internal bool isAnim = true;
    internal Canvas? popupCanvas;
    internal CanvasGroup? canvasGroupPanel;

    /// <summary>Runs once, the next time the box is hidden.</summary>
    public Action? OnCloseBox { get; set; }

    public Action<SortingLayer>? OnChangeLayer { get; set; }

    public virtual bool IsActive() => true;

    public virtual void Show()
    {
        EventManager.DisablePlayerActivities?.Invoke(true);
        Owner.SetActive(true);
    }

    public virtual void Close()
    {
        EventManager.DisablePlayerActivities?.Invoke(false);
        LeaveStack();
        DoClose();
    }

    /// <summary>Closes without handing the level back to the player.</summary>
    public virtual void CloseToPoint(Vector2 point)
    {
        LeaveStack();
        DoCloseToPoint(point);
    }

    public void DestroyBox()
    {
        OnCloseBox?.Invoke();
        LeaveStack();
        Owner.Destroy();
    }

    /// <summary>Takes the box's place in the drawing order, and leaves room for its parts below the next.</summary>
    public void ChangeLayerHandle(ref int indexInStack)
    {
        if (isPopup && popupCanvas is not null)
        {
            popupCanvas.SortingOrder = BoxController.BASE_INDEX_LAYER + indexInStack;
            OnChangeLayer?.Invoke(SortingLayer.Popup);
            indexInStack += OrdersPerPopup;
        }
        else if (!isPopup && contentPanel is not null)
            Owner.SiblingIndex = int.MaxValue;
    }

    /// <summary>This scene's one box of a class, built from its template when first asked for.</summary>
    protected static T Obtain<T>(string templatePath)
        where T : BaseBox => Sole<T>.Instance ??= Engine.Current.Templates.Instantiate<T>(templatePath);

    /// <summary>Once, before the box first appears: the place to wire its buttons.</summary>
    protected virtual void OnAwake() { }

    /// <summary>Each time the box has appeared.</summary>
    protected virtual void OnStart() { }

    protected virtual void DoAppear()
    {
        if (!isAnim || mainPanel is null)
            return;
        mainPanel.Owner.KillTweens();
        mainPanel.Owner.LocalScale = Vector2.Zero;
        mainPanel.Owner.ScaleTo(1, 0.5f).Eased(Ease.OutBack).Unscaled();
    }

    protected virtual void DoClose()
    {
        Owner.SetActive(false);
        if (!isPopup)
            canvasGroupPanel?.BlocksRays = true;
    }

    protected virtual void DoCloseToPoint(Vector2 point) => DoClose();

    protected override void OnCreated()
    {
        popupCanvas = Owner.Find<Canvas>();
        if (isPopup)
            popupCanvas?.SortingLayer = SortingLayer.Popup;
        if (mainPanel?.Owner.Find<DesignerTween>() is { } entrance)
        {
            entrance.IsUnscaled = true;
            isAnim = false;
        }
        OnAwake();
    }

    protected override void OnEnabled()
    {
        if (!isNotStack)
        {
            if (!isPopup)
                canvasGroupPanel?.BlocksRays = false;
            BoxController.Instance.AddNewBackObj(this);
        }
        SetIDPopup();
        DoAppear();
        OnStart();
    }

    protected override void OnDisabled()
    {
        var closed = OnCloseBox;
        OnCloseBox = null;
        closed?.Invoke();
        Sole<BoxController>.Instance?.actionOnClosedOneBox?.Invoke();
    }

    private void LeaveStack()
    {
        if (!isNotStack)
            BoxController.Instance.Remove(this);
    }
}
