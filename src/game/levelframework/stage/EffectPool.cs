namespace Tozzle;

/// <summary>Copies of an effect that hides itself when it is over. It grows when all are showing.</summary>
internal sealed class EffectPool<T>
    where T : Component
{
    private const int FirstSize = 3;

    private readonly List<T> effects = [];
    private readonly SceneObject parent;
    private readonly Func<T> template;

    public EffectPool(SceneObject parent, Func<T> template)
    {
        (this.parent, this.template) = (parent, template);
        while (effects.Count < FirstSize)
            Grow();
    }

    public T Take() => effects.Find(static effect => !effect.Owner.IsActive) ?? Grow();

    private T Grow()
    {
        var effect = template();
        effect.Owner.SetActive(false);
        effects.Add(parent.AddChild(effect));
        return effect;
    }
}
