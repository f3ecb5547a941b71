namespace Tozzle.Platform;

/// <summary>The visible renderers of a game, from back to front.</summary>
internal sealed class DrawList
{
    public List<Item> Items { get; } = [];

    public void Fill(params ReadOnlySpan<SceneObject> roots)
    {
        Items.Clear();
        foreach (var root in roots)
            Visit(root, default, 1, null);
        Items.Sort(static (a, b) => a.Rank != b.Rank ? a.Rank.CompareTo(b.Rank) : a.Index - b.Index);
    }

    private void Visit(SceneObject each, Depth depth, float opacity, Mask? mask)
    {
        opacity *= each.Opacity;
        if (!each.IsActive || opacity <= 0)
            return;

        depth = each.DepthUnder(depth);
        if (each.Find<Mask>() is { IsEnabled: true } own)
            (own.Outer, mask) = (mask, own);

        for (var i = 0; i < each.Components.Count; i++)
        {
            if (each.Components[i] is Renderer { IsEnabled: true, Alpha: > 0 } renderer)
                Items.Add(new Item(renderer, opacity, mask, depth.Rank, Items.Count));
        }
        for (var i = 0; i < each.Children.Count; i++)
            Visit(each.Children[i], depth, opacity, mask);
    }

    public readonly record struct Item(Renderer Renderer, float Opacity, Mask? Mask, long Rank, int Index);
}
