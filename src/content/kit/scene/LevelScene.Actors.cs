namespace Tozzle.Content;

// People, animals and furniture that moves.
internal sealed partial class LevelScene
{
    /// <summary>Stands an actor on a marker, or puts it in the place of the group that it was cut from.</summary>
    public SkeletonAnimation Place(string id, Actor actor)
    {
        var place = this[id];
        place.Find<SpriteRenderer>()?.Sprite = null;
        foreach (var part in place.Children.Where(child => child.FindAll<SpriteRenderer>().Any()).ToList())
            part.Destroy();
        return actor.AddTo(place);
    }

    /// <summary>Stands someone who only ever does one thing.</summary>
    public SkeletonAnimation Place(string id, Puppet puppet, Motion motion) =>
        Place(id, new Actor(puppet).Plays("idle", motion));

    /// <summary>Makes a group a skeleton with these animations; its named groups are the bones and slots.</summary>
    public SkeletonAnimation Animate(string id, params (string Name, Motion Motion)[] animations) =>
        Place(
            id,
            animations.Aggregate(
                new Actor(new Jointed(Drawing, id)).Plays("idle", Motion.Pose),
                (actor, animation) => actor.Plays(animation.Name, animation.Motion)
            )
        );
}
