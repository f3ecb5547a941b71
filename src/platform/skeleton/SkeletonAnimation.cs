namespace Tozzle.Platform;

/// <summary>
/// Plays and draws a rig, in the scene or on a canvas. An unknown animation, skin, slot, attachment
/// or bone is an error that names it.
/// </summary>
public sealed partial class SkeletonAnimation : Renderer
{
    private readonly Skeleton skeleton;
    private readonly Track track;
    private double age;

    public SkeletonAnimation(Rig rig)
    {
        skeleton = new Skeleton(rig);
        track = new Track(skeleton);
        Pose();
    }

    public Rig Rig => skeleton.Rig;

    /// <summary>What plays now, or holds its last pose.</summary>
    public TrackEntry? Current => track.Current;

    /// <summary>Replaces what plays and whatever is queued.</summary>
    public TrackEntry SetAnimation(string name, bool loop)
    {
        var entry = track.Set(new TrackEntry(Rig.FindClip(name), loop));
        Pose();
        return entry;
    }

    /// <summary>Queues an animation. Behind a loop, it starts when the present cycle ends.</summary>
    public TrackEntry AddAnimation(string name, bool loop)
    {
        var entry = track.Add(new TrackEntry(Rig.FindClip(name), loop));
        Pose();
        return entry;
    }

    /// <summary>Lets time pass, as every frame does.</summary>
    public void Advance(float seconds)
    {
        age += seconds;
        track.Advance(seconds);
        Pose();
    }

    /// <summary>Where a bone is now, in the object's own units.</summary>
    public Matrix3x2 BoneMatrix(string bone) => skeleton.BoneMatrix(Rig.IndexOfBone(bone));

    // Each starts its ambient loops somewhere else, or a crowd would blink as one.
    protected override void OnCreated() => age = Engine.Current.Random.NextDouble() * 60;

    protected internal override void OnAnimate() => Advance(Clock.Delta);

    private void Pose() => skeleton.Pose(track.Sample(), age);
}
