namespace Tozzle.Content;

/// <summary>
/// A grill stall below a hilltop temple at dusk: ten raw things to grill, and two hungry guests at the counter,
/// a monk who eats only vegetables and a girl who eats only meat.
/// </summary>
internal sealed class GrillStallTemplate : LevelTemplate<Level_31>
{
    /// <summary>The raw things, in the order of their ids; the grilled dishes are named after them.</summary>
    private static readonly string[] Foods =
    [
        "tofu",
        "corn",
        "mushrooms",
        "aubergine",
        "pepper",
        "sausages",
        "fish",
        "drumstick",
        "prawns",
        "steak",
    ];

    private const int Skewers = 5;
    private static readonly int Fish = Level_31.FirstFood + Array.IndexOf(Foods, "fish");

    private SkeletonAnimation cat = null!;
    private int monkSkewers,
        girlSkewers;

    public override void PoseWin()
    {
        Level.BuddhistMonk_Anim.Strike("end");
        Level.Girl_Anim.Strike("end");
        cat.Strike("greedy");
        Scene.Hide(Foods);
        Scene.Hide([.. Enumerable.Range(0, Foods.Length).Select(spot => $"spot-{spot}")]);
        Array.ForEach(Scene.Numbered("monk-stick", Skewers), Visibility.Show);
        Array.ForEach(Scene.Numbered("girl-stick", Skewers), Visibility.Show);
    }

    protected override void Wire()
    {
        Level.KeyLocalize_StartLevel = "s_start_31";
        Level.BuddhistMonk_Anim = Scene.Place("monk", GrillStallCast.Monk);
        Level.Girl_Anim = Scene.Place("girl", GrillStallCast.Girl);
        cat = Scene.Place("cat", GrillStallCast.Cat);

        var raw = Targets.Tools([.. Foods.Select((food, id) => (food, id))]);
        var dishes = Targets.Tools([
            .. Foods.Select((food, id) => ($"grilled-{food}", Level_31.FirstFood + id)),
        ]);
        Level.FoodArray = [.. Foods.Select(food => Scene[$"grilled-{food}"])];
        // The hint is the script's, the first dish not yet served, so no row has one of its own.
        for (var spot = 0; spot < Foods.Length; spot++)
        {
            var at = $"spot-{spot}";
            var grill = Targets.Zone(spot, at, takes: raw).Hint("");
            grill.OnEvent(() => Sizzle(at, Level_31.FirstFood + grill.Target.IDObjectTriggerCurrent));
        }
        WireClues();
        // Raw food held out to a guest is turned down, and goes back to its tray.
        Scene.Root.Add(
            new RawRefused(
                raw,
                at => Scene.AreaOf("monk-area").Contains(at) || Scene.AreaOf("girl-area").Contains(at),
                () => BaseLevel.Say("s_raw_31")
            )
        );
        var girl = Targets.Zone(16, "girl-area", takes: dishes).Hint("").Repeats();
        girl.OnEvent(() => Handed(girl.Target.IDObjectTriggerCurrent, toGirl: true));
        var monk = Targets.Zone(17, "monk-area", takes: dishes).Hint("").Repeats();
        monk.OnEvent(() => Handed(monk.Target.IDObjectTriggerCurrent, toGirl: false));

        Scene.Sway("chime", degrees: 4);
        Scene.Sway("lantern-0", seconds: 3.4f);
        Scene.Sway("lantern-1", seconds: 2.8f);
        Scene.Sway("lantern-2", seconds: 3.1f);
        Scene.Sway("fan", degrees: 2, seconds: 4);
        foreach (var dish in Level.FoodArray)
            Scene.Stream(dish.Name, Effects.Steam);
        Scene.WhenWon(() =>
        {
            BaseLevel.Say("s_end_31");
            Level.BuddhistMonk_Anim.SetAnimation("end", loop: true);
            Level.Girl_Anim.SetAnimation("end", loop: true);
            Scene.Burst("girl", Effects.Confetti);
            Scene.Burst("monk", Effects.Hearts);
            // Everyone has eaten but the cat, who has not given up.
            cat.SetAnimation("greedy", loop: true);
        });
    }

    /// <summary>
    /// Things around the stall that say, at each tap, who eats what and where it is cooked. They are no steps of
    /// the meal, so they count for nothing and play no sound of a job done.
    /// </summary>
    private void WireClues()
    {
        // The guests' rows are 16 and 17, and rows come in order: those between them and the grill stand empty.
        for (var row = Foods.Length; row < 16; row++)
            Targets
                .Add(row, Scene.Root.AddChild($"no-step-{row}"), new ItemTargetTypeTap())
                .Hint("")
                .Locked();
        Scene["monk-bowl"].OnEveryTap(() => BaseLevel.Say("s_clue_31_bowl"));
        Scene["girl-plate"].OnEveryTap(() => BaseLevel.Say("s_clue_31_plate"));
        Scene["menu-board"].OnEveryTap(() => BaseLevel.Say("s_clue_31_menu"));
        Scene["fan"]
            .OnEveryTap(() => BaseLevel.Say("s_clue_31_fan"), () => Scene.Burst("spot-2", Effects.Sparkles));
        Scene["cat-area"].OnEveryTap(() => BaseLevel.Say("s_clue_31_cat"), () => cat.React("greedy"));
        Scene["chime"]
            .OnEveryTap(() => BaseLevel.Say("s_clue_31_chime"), () => Scene.Burst("chime", Effects.Notes));
    }

    // The smell reaches the guest who eats what is on the grill, and nobody else; and the fish reaches the cat.
    private void Sizzle(string spot, int food)
    {
        Scene.Burst(spot, Effects.Smoke);
        (Level_31.IsMeat(food) ? Level.Girl_Anim : Level.BuddhistMonk_Anim).React("eager", then: "begin");
        if (food == Fish)
            cat.React("greedy");
    }

    // A dish eaten leaves its bare skewer on the counter; a wrong one gladdens whoever would have eaten it.
    private void Handed(int food, bool toGirl)
    {
        if (Level_31.IsMeat(food) != toGirl)
        {
            if (toGirl)
                Level.BuddhistMonk_Anim.React("hopeful", then: "begin");
            else
            {
                cat.React("greedy");
                Scene.Burst("cat-area", Effects.Hearts);
            }
            return;
        }
        var skewer = toGirl ? $"girl-stick-{girlSkewers++}" : $"monk-stick-{monkSkewers++}";
        Scene.Show(skewer);
    }
}
