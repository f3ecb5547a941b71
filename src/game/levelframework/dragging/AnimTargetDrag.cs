namespace Tozzle;

/// <summary>A character that is dragged by wherever it was grabbed, and stays once it has arrived.</summary>
public sealed class AnimTargetDrag : DeliveredTarget
{
    private const float ProbeSide = 0.5f;

    public override bool MayMove => !GameplayController.IsCovered;

    public override void PickUp()
    {
        Probe.Shrink(ProbeSide, Box2D.Offset);
        base.PickUp();
    }

    protected override void OnPointerDown() => Drag.Grip = Pointer.World - StartPos;
}
