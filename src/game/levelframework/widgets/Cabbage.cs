namespace Tozzle;

/// <summary>A cabbage that the goat eats in two bites.</summary>
public sealed class Cabbage : Component
{
    internal SpriteRenderer SpriteRenderer = null!;
    internal Sprite SpriteEnd = null!;

    public IEnumerable<Wait> Corroded(float timeStep)
    {
        yield return Wait.Seconds(timeStep);
        SpriteRenderer.Sprite = SpriteEnd;
        yield return Wait.Seconds(timeStep);
        Owner.SetActive(false);
    }
}
