namespace Tozzle.Workbench;

/// <summary>Thinks up what a careless player might do next, as steps of a walkthrough.</summary>
/// <param name="random">The source of all its choices.</param>
/// <param name="knownGestures">Moves that lead deeper into a level than chance alone would get.</param>
internal sealed class Whims(Random random, IReadOnlyList<Step> knownGestures)
{
    public string[] Next() =>
        random.Next(1000) switch
        {
            < 250 => [KnownGesture() ?? $"tap {Thing()}"],
            < 430 => [$"tap {Thing()}"],
            < 600 => [$"drag {Thing()} {Zone()}"],
            < 680 => [$"tap {Anywhere()}"],
            < 760 => [$"drag {Thing()} {Anywhere()}"],
            < 800 => [$"hold {Thing()} {Seconds(1.5f)}"],
            < 860 => [PressButton(_ => true) ?? "wait 1"],
            < 990 => [$"wait {Seconds(4)}"],
            < 993 => [$"press {Thing()}", $"move {Anywhere()}", "wait 181", "release"],
            _ => [$"resize {random.Next(200, 700)}"],
        };

    /// <summary>A tap on any one of the suitable buttons within reach.</summary>
    public string? PressButton(Func<Button, bool> suits) =>
        Pick(Live<Button>().Where(suits).Select(button => Reachable(button.Owner, toPress: true)))
            is { } point
            ? $"tap {point}"
            : null;

    private static IEnumerable<T> Live<T>()
        where T : Component => Engine.Current.Scenes.FindLive<T>().Where(each => each.IsRunning);

    private static string? Reachable(SceneObject thing, bool toPress) =>
        Reach.Of(thing, toPress).Point is { } point ? Place.Format(point) : null;

    private string? KnownGesture() =>
        Pick(
            from step in knownGestures
            where step.Words is ["tap", _] or ["drag", _, _]
            let points = step
                .Words.Skip(1)
                .Select((name, index) => Place.Parse(name).Locate(toPress: index == 0).Point)
                .ToList()
            where !points.Contains(null)
            select string.Join(' ', points.Select(point => Place.Format(point!.Value)).Prepend(step.Words[0]))
        );

    // The HUD's buttons are left to their own, rarer, whim: otherwise no level would be played for long.
    private string Thing() =>
        Pick(
            Live<HitShape>()
                .Where(shape => shape.Owner.Name is not ("BackButton" or "SkipButton"))
                .Select(shape => Reachable(shape.Owner, toPress: true))
        ) ?? Anywhere();

    private string Zone() =>
        Pick(Live<Collider>().Select(zone => Reachable(zone.Owner, toPress: false))) ?? Anywhere();

    /// <summary>Now and then outside the window.</summary>
    private string Anywhere() =>
        Place.Format(
            Device.ScreenSize * new Vector2(random.Between(-0.05f, 1.05f), random.Between(-0.05f, 1.05f))
        );

    private string Seconds(float atMost) => FormattableString.Invariant($"{random.Between(0, atMost):0.00}");

    private string? Pick(IEnumerable<string?> choices) =>
        choices.OfType<string>().ToList() is { Count: > 0 } possible
            ? possible[random.Next(possible.Count)]
            : null;
}
