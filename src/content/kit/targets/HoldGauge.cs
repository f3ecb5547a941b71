namespace Tozzle.Content;

/// <summary>Explains a hold target: a ring of pips fills while it is held, and a press that ends too soon is told so.</summary>
internal sealed class HoldGauge : Component
{
    private const int Pips = 16;

    /// <summary>Wide enough to show around a fingertip.</summary>
    private const float Radius = 1;

    private readonly SceneObject[] pips = new SceneObject[Pips];
    private ItemTargetTypeHold target = null!;

    protected override void OnCreated()
    {
        target = Owner.Get<ItemTargetTypeHold>();
        for (var index = 0; index < Pips; index++)
        {
            var (sin, cos) = float.SinCosPi(2f * index / Pips);
            var pip = pips[index] = new SceneObject("pip") { SortingOrder = 1 }.Hidden();
            pip.LocalPosition = target.Box2D.Offset + Radius * new Vector2(sin, cos);
            Owner.AddChild(pip).Add(new SpriteRenderer { Sprite = Marks.Get("pip") });
        }
    }

    protected override void OnLateUpdate()
    {
        for (var index = 0; index < Pips; index++)
            pips[index].SetActive(index < target.Progress * Pips);
    }

    protected override void OnPointerUp()
    {
        if (!target.IsActive && GameplayController.TakesGestures)
            BaseLevel.Say("s_keep_holding");
    }
}
