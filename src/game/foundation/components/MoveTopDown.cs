namespace Tozzle;

/// <summary>Bobs a widget up and down for as long as it shows.</summary>
public sealed class MoveTopDown : Component
{
    private const float Height = 10;
    private const float Seconds = 0.5f;

    private Tween? bobbing;

    protected override void OnEnabled()
    {
        var widget = Owner.RectTransform();
        bobbing = Tween
            .Sequence(Owner)
            .Then(widget.AnchoredMoveYTo(Height, Seconds).Relative())
            .Then(widget.AnchoredMoveYTo(-Height, Seconds).Relative())
            .Loops(Tween.Forever);
    }

    protected override void OnDisabled() => bobbing?.Kill();
}
