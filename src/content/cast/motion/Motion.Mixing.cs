using System.Collections.Immutable;

namespace Tozzle.Content;

// Making new motions out of others.
public sealed partial record Motion
{
    private const float BlendSeconds = 0.18f;

    /// <summary>Completes after this long, at the same pace: a loop goes on and anything else waits.</summary>
    public Motion Lasting(float seconds) => this with { Duration = seconds };

    public Motion Speed(float factor) => Retimed(time => time * factor).Lasting(Duration / factor);

    /// <summary>Runs faster or slower, so as to take this long.</summary>
    public Motion Taking(float seconds) => Speed(Duration / seconds);

    /// <summary>Starts over whenever it completes.</summary>
    public Motion Looped()
    {
        var duration = Duration;
        return Retimed(time => time % duration) with { Loops = true };
    }

    /// <summary>Starts this far in.</summary>
    public Motion From(float seconds) => Retimed(time => time + seconds);

    /// <summary>The pose in which it ends.</summary>
    public Motion End()
    {
        var end = Duration;
        return Retimed(_ => end) with { Duration = 0, Loops = false };
    }

    /// <summary>Both at once; where both drive something, the other wins.</summary>
    public Motion With(Motion other) =>
        new()
        {
            Duration = Math.Max(Duration, other.Duration),
            Loops = Duration >= other.Duration ? Loops : other.Loops,
            Curves = Curves.SetItems(other.Curves),
            Switches = Switches.SetItems(other.Switches),
        };

    /// <summary>Both at once, adding up where both drive something.</summary>
    public Motion Plus(Motion other) =>
        other.Curves.Keys.Aggregate(
            With(other),
            (sum, key) =>
            {
                var (own, added, rest) = (CurveOf(key), other.CurveOf(key), key.Channel.Rest());
                return sum.Drive(
                    key.Target,
                    key.Channel,
                    Level.Holds(own, out var a) && Level.Holds(added, out var b)
                        ? Level.At(a + b - rest)
                        : time => own(time) + added(time) - rest
                );
            }
        );

    /// <summary>
    /// This, and then the next from where this one arrived. What the next leaves alone stays as it was.
    /// Played for longer, it is the last motion that goes on.
    /// </summary>
    public Motion Then(Motion next)
    {
        var both = Once(Duration + next.Duration);
        foreach (var key in Curves.Keys.Union(next.Curves.Keys))
            both = both.Drive(key.Target, key.Channel, Join(key, next));
        foreach (var slot in Switches.Keys.Union(next.Switches.Keys))
        {
            var after = next.Switches.GetValueOrDefault(slot) ?? AttachmentTimeline.Through(slot);
            both = both.Drive(Join(Switches.GetValueOrDefault(slot), Duration, after));
        }
        return both;
    }

    /// <summary>Only the bones and slots whose names start with one of these.</summary>
    public Motion Only(params string[] starts) => Renamed(name => starts.Any(name.StartsWith) ? name : null);

    /// <summary>For one of the figures of an actor that has several.</summary>
    public Motion For(string figure) => Renamed(name => $"{figure}/{name}");

    /// <summary>Drops whatever is renamed to null.</summary>
    internal Motion Renamed(Func<string, string?> rename) =>
        this with
        {
            Curves = Curves
                .Where(each => rename(each.Key.Target) != null)
                .ToImmutableDictionary(
                    each => (rename(each.Key.Target)!, each.Key.Channel),
                    each => each.Value
                ),
            Switches = Switches
                .Values.Where(each => rename(each.Slot) != null)
                .Select(each => each with { Slot = rename(each.Slot)! })
                .ToImmutableDictionary(each => each.Slot),
        };

    /// <summary>Turns and sideways moves of the chosen bones go the other way.</summary>
    internal Motion Opposed(Func<string, bool> chosen) =>
        Curves
            .Where(each => each.Key.Channel is Channel.X or Channel.Turn && chosen(each.Key.Target))
            .Aggregate(
                this,
                (motion, each) =>
                    motion.Drive(
                        each.Key.Target,
                        each.Key.Channel,
                        Level.Holds(each.Value, out var value) ? Level.At(-value) : time => -each.Value(time)
                    )
            );

    private Motion Retimed(Func<float, float> own) =>
        this with
        {
            Curves = Curves.ToImmutableDictionary(
                each => each.Key,
                Curve (each) => Level.Holds(each.Value, out _) ? each.Value : time => each.Value(own(time))
            ),
            Switches = Switches.ToImmutableDictionary(
                each => each.Key,
                each => each.Value with { IndexAt = time => each.Value.IndexAt(own(time)) }
            ),
        };

    private Curve Join((string Target, Channel Channel) key, Motion next)
    {
        var (before, duration) = (CurveOf(key), Duration);
        var reached = before(duration);
        var after = next.Curves.GetValueOrDefault(key);
        var travels = key.Channel is Channel.X or Channel.Y && key.Target.Split('/')[^1] == Root;
        return time =>
            time < duration ? before(time)
            : after is null ? reached
            : travels ? reached + after(time - duration)
            : float.Lerp(
                reached,
                after(time - duration),
                Ease.InOutSine.At((time - duration) / BlendSeconds)
            );
    }

    private static AttachmentTimeline Join(AttachmentTimeline? before, float at, AttachmentTimeline after)
    {
        before ??= AttachmentTimeline.Through(after.Slot);
        return new(
            after.Slot,
            [.. before.Names, .. after.Names],
            time =>
                time >= at && after.IndexAt(time - at) is >= 0 and var index
                    ? before.Names.Count + index
                    : before.IndexAt(Math.Min(time, at))
        );
    }
}
