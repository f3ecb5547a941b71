namespace Tozzle.Content;

/// <summary>Part of a crowd's background: a figure that is drawn as one still image, and only rocks.</summary>
/// <param name="Id">The marker that it stands on.</param>
/// <param name="Puppet">How it looks.</param>
/// <param name="Motion">What it is caught doing.</param>
internal sealed record Extra(string Id, Puppet Puppet, Motion Motion)
{
    private const float Moment = 0.3f;

    private Sprite? still;

    /// <summary>As for a <see cref="Hider"/>.</summary>
    public float Sunk { get; init; }

    /// <summary>In degrees.</summary>
    public float Rocks { get; init; } = 1.5f;

    public Sprite Still => still ??= Photograph();

    private Sprite Photograph()
    {
        var model = new Actor(Puppet).Plays("idle", Motion.At(0, -Sunk)).AddTo(new SceneObject(Id));
        model.Advance(Moment);
        var area = Hider.Showing(model, Sunk);
        return Snapshot
            .Of(Id, area.Size * Sprite.PixelsPerUnit, () => (model.Owner, area))
            .Moved(area.Center);
    }
}
