/*
 * Drives a headless game with random whims and keeps a list of the steps it took. It alternates
 * between fiddling on the home screen and in one level, and must find its way home after each
 * stretch. Every step goes through one method, which notes it, plays it and looks for raw keys.
 * When something fails, the list becomes a walkthrough that can be played again with the same
 * seed.
 */
namespace Tozzle.Workbench;

/// <summary>Plays at random, and demands that nothing throws, no raw key shows, and home stays within reach.</summary>
internal sealed class Monkey
{
    /// <summary>In place of a level's number: stay on the home screen and its popups.</summary>
    public const int Menus = 0;

    private const double TimeToGetHome = 240;

    private readonly List<string> played = [];
    private readonly HeadlessGame game;
    private readonly Random random;
    private readonly Whims whims;
    private readonly int level;

    private Monkey(HeadlessGame game, int level, int seed)
    {
        (this.game, this.level) = (game, level);
        // Gives each level its own sequence under one seed: seed 2 and level 13 make 2013. Level
        // numbers below 1000 cannot collide with those of the next seed.
        random = new Random(seed * 1000 + level);
        whims = new Whims(
            random,
            [
                .. new LevelFolder(level)
                    .Walkthroughs.SelectMany(each => each.Steps)
                    .Where(step => step.IsGesture),
            ]
        );
    }

    private static bool IsHome => Sight.IsIn(SceneName.HOME_SCENE);

    /// <summary>A failure carries the walkthrough that repeats it under the same seed.</summary>
    public static void Run(int level, int seed, double minutes)
    {
        using var game = new HeadlessGame(new GameOptions { Seed = seed });
        var monkey = new Monkey(game, level, seed);
        try
        {
            monkey.Roam(until: minutes * 60);
        }
        catch (PlayFailure failure)
        {
            // The failing step is in the list too, since steps are noted before they are played.
            var repeat = string.Join('\n', monkey.played);
            throw new PlayFailure($"{failure.Message}\n# ./dev play --seed {seed}\n{repeat}", failure);
        }
    }

    private void Roam(double until)
    {
        Do("home");
        while (game.Time < until)
        {
            // Times are game seconds. The menus get stretches of 120 and a level's run 8, cut off
            // at the end: at 55 of 60, a stretch of 8 stops at 60.
            var leaveAt = Math.Min(until, game.Time + (level == Menus ? 120 : 8));
            Fiddle(() => IsHome && game.Time < leaveAt);
            GetHome();
            if (level == Menus)
                continue;

            Do($"level {level}");
            // While no level number is known the monkey stays; it leaves once it is home or
            // another level has begun.
            Fiddle(() => game.Time < until && !IsHome && (Sight.LevelNumber ?? level) == level);
            GetHome();
        }
    }

    private void Fiddle(Func<bool> stays)
    {
        // The condition is asked between whims, so one that has begun is played to its end, even
        // past the time.
        while (stays())
            Array.ForEach(whims.Next(), Do);
    }

    private void GetHome()
    {
        var deadline = game.Time + TimeToGetHome;
        while (!IsHome || Sight.IsCovered)
        {
            if (game.Time > deadline)
                throw new PlayFailure($"there is no way home: {Sight.Describe()}");
            // With no button to press it still waits, so game time moves on and the deadline is
            // reached instead of the loop running forever.
            Do(whims.PressButton(LeadsAway) ?? "wait 0");
            Do("wait 0.7");
        }
    }

    /// <summary>
    /// Only buttons on popups or above, and the back button, are pressed here; others could lead
    /// deeper in.
    /// </summary>
    private static bool LeadsAway(Button button) =>
        button.Owner.Depth.Layer >= SortingLayer.Popup || button.Owner.Name == "BackButton";

    private void Do(string step)
    {
        played.Add(step);
        game.Play(step);
        // Checked after the step, so the text it brought up is seen before the next one can hide
        // it.
        if (Sight.Texts.FirstOrDefault(Sight.IsRawKey) is { } key)
            throw new PlayFailure($"the raw key '{key}' is on the screen");
    }
}
