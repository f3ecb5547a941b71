using System.Collections.Immutable;

namespace Tozzle.Content;

/// <summary>
/// A movement that is not yet bound to a rig. It never changes: every method returns a new one.
/// Lengths are pixels of a drawing with y up, and angles are degrees anticlockwise, from the setup pose.
/// </summary>
public sealed partial record Motion
{
    /// <summary>The bone that carries a whole figure, shadow and all.</summary>
    public const string Root = "root";

    /// <summary>Nothing yet, and no length: the start of a pose.</summary>
    public static readonly Motion Pose = new();

    private Motion() { }

    /// <summary>When it counts as complete. Played for longer, a loop goes on and anything else holds.</summary>
    public float Duration { get; private init; }

    private bool Loops { get; init; }
    private ImmutableDictionary<(string Target, Channel Channel), Curve> Curves { get; init; } =
        ImmutableDictionary<(string, Channel), Curve>.Empty;
    private ImmutableDictionary<string, AttachmentTimeline> Switches { get; init; } =
        ImmutableDictionary<string, AttachmentTimeline>.Empty;

    /// <summary>The start of a motion whose keys repeat.</summary>
    public static Motion Loop(float seconds) => new() { Duration = seconds, Loops = true };

    /// <summary>The start of a motion that ends, and then stays as it ended.</summary>
    public static Motion Once(float seconds) => new() { Duration = seconds };

    /// <summary>A loop that eases from each pose to the next, and from the last to the first.</summary>
    public static Motion Cycle(float seconds, params Motion[] poses) =>
        Loop(seconds).Through([.. poses, poses[0]]);

    /// <summary>Eases through poses that are spread evenly from its start to its end.</summary>
    public Motion Through(params Motion[] poses)
    {
        var motion = this;
        foreach (var key in poses.SelectMany(pose => pose.Curves.Keys).Distinct())
        {
            var values = poses.Select(pose => pose.CurveOf(key)(0));
            motion = motion.Key(key.Target, key.Channel, [.. values.Select(value => (Beat)value)]);
        }
        foreach (var slot in poses.SelectMany(pose => pose.Switches.Keys).Distinct())
        {
            // An attachment changes on the way to its pose, where the movement hides the change.
            var keys = poses
                .Index()
                .Where(pose => pose.Item.Switches.ContainsKey(slot))
                .Select(pose =>
                    (Duration * (pose.Index - 0.5f) / (poses.Length - 1), pose.Item.Switches[slot].Names[0])
                );
            motion = motion.Switch(slot, [.. keys]);
        }
        return motion;
    }

    internal Animation ToAnimation(string name) =>
        new(
            name,
            Duration > 0 ? Duration : 1,
            [
                .. Curves.Select(each => new CurveTimeline(
                    each.Key.Target,
                    each.Key.Channel,
                    InUnits(each.Key.Channel, each.Value)
                )),
            ],
            [.. Switches.Values]
        )
        {
            RunsOn = true,
        };

    private static Curve InUnits(Channel channel, Curve curve) =>
        channel is not (Channel.X or Channel.Y) ? curve
        : Level.Holds(curve, out var value) ? Level.At(value / Sprite.PixelsPerUnit)
        : time => curve(time) / Sprite.PixelsPerUnit;

    private Curve CurveOf((string Target, Channel Channel) key) =>
        Curves.GetValueOrDefault(key) ?? Level.At(key.Channel.Rest());
}
