/*
 * Flattens up to two object trees into one draw list. Visit walks each parent before its children,
 * multiplying opacity and handing depth and mask down, and skips a whole subtree once its root is
 * inactive or fully faded. Fill starts afresh on each call and sorts last.
 */
namespace Tozzle.Platform;

/// <summary>The visible renderers of a game, from back to front.</summary>
internal sealed class DrawList
{
    public List<Item> Items { get; } = [];

    /// <param name="scene">The scene's tree, if it is seen.</param>
    /// <param name="lasting">What outlives the scene, whose items say so.</param>
    public void Fill(SceneObject? scene, SceneObject? lasting = null)
    {
        Items.Clear();
        if (scene is not null)
            Visit(scene, default, 1, null, lasts: false);
        if (lasting is not null)
            Visit(lasting, default, 1, null, lasts: true);
        // List.Sort is unstable, so equal ranks fall back to Index, the order of the walk.
        Items.Sort(static (a, b) => a.Rank != b.Rank ? a.Rank.CompareTo(b.Rank) : a.Index - b.Index);
    }

    private void Visit(SceneObject each, Depth depth, float opacity, Mask? mask, bool lasts)
    {
        opacity *= each.Opacity;
        if (!each.IsActive || opacity <= 0)
            return;

        depth = each.DepthUnder(depth);
        // The right side is read first, so Outer gets the mask from above before this one takes
        // over.
        if (each.Find<Mask>() is { IsEnabled: true } own)
            (own.Outer, mask) = (mask, own);

        for (var i = 0; i < each.Components.Count; i++)
        {
            if (each.Components[i] is Renderer { IsEnabled: true, Alpha: > 0 } renderer)
                Items.Add(new Item(renderer, opacity, mask, lasts, depth.Rank, Items.Count));
        }
        for (var i = 0; i < each.Children.Count; i++)
            Visit(each.Children[i], depth, opacity, mask, lasts);
    }

    public readonly record struct Item(
        Renderer Renderer,
        float Opacity,
        Mask? Mask,
        bool Lasts,
        long Rank,
        int Index
    );
}
