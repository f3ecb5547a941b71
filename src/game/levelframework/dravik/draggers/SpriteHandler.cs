namespace Dravik;

/// <summary>Draws a sprite, and the text that goes with it, in front of the scene while it is carried.</summary>
public sealed class SpriteHandler : Component
{
    internal const int CarriedOrder = 100;

    /// <summary>The order while carried; 0 stands for the usual one.</summary>
    internal int _desiredLayer;
    internal SpriteRenderer? _spriteRenderer;
    internal Label? _tmpText;

    private int _startLayer;
    private bool _startEnabled;
    private bool _startTxtEnabled;

    private SpriteRenderer Picture => _spriteRenderer ??= Owner.Get<SpriteRenderer>();

    public void OnStartDrag()
    {
        var isUsual = _desiredLayer == 0;
        ShowPicture(isUsual ? CarriedOrder : _desiredLayer, isShown: true);
        ShowText(lead: isUsual ? 1 : 0, isShown: true);
    }

    public void OnEndDrag()
    {
        ShowPicture(_startLayer, _startEnabled);
        ShowText(lead: 1, _startTxtEnabled);
    }

    public void ShowSprite() => Picture.DoShowSpr(0.2f, Ease.Linear);

    protected override void OnFirstActive()
    {
        _startLayer = Picture.SortingOrder;
        _startEnabled = Picture.IsEnabled;
        _startTxtEnabled = _tmpText is { Owner.IsActive: true };
    }

    private void ShowPicture(int order, bool isShown) =>
        (Picture.SortingOrder, Picture.IsEnabled) = (order, isShown);

    // Orders add up down the tree, and the text may be the sprite's child or not.
    private void ShowText(int lead, bool isShown)
    {
        if (_tmpText?.Owner is not { } text)
            return;
        text.SortingOrder += Picture.Owner.Depth.Order + lead - text.Depth.Order;
        text.SetActive(isShown);
    }
}
