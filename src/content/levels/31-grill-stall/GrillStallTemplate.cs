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

    public override void PoseWin()
    {
        Level.BuddhistMonk_Anim.Strike("end");
        Level.Girl_Anim.Strike("end");
        Scene.Hide(Foods);
        Scene.Hide([.. Enumerable.Range(0, Foods.Length).Select(spot => $"spot-{spot}")]);
    }

    protected override void Wire()
    {
        Level.KeyLocalize_StartLevel = "s_start_31";
        Level.BuddhistMonk_Anim = Scene.Place("monk", GrillStallCast.Monk);
        Level.Girl_Anim = Scene.Place("girl", GrillStallCast.Girl);
        Scene.Place("cat", Animal.Cat.In(Color.Hex(0x6b6478), Palette.Paper), AnimalMotions.Sit);

        var raw = Targets.Tools([.. Foods.Select((food, id) => (food, id))]);
        var dishes = Targets.Tools([
            .. Foods.Select((food, id) => ($"grilled-{food}", Level_31.FirstFood + id)),
        ]);
        Level.FoodArray = [.. Foods.Select(food => Scene[$"grilled-{food}"])];
        // The hint is the script's, the first dish not yet served, so no row has one of its own.
        for (var spot = 0; spot < Foods.Length; spot++)
        {
            var at = $"spot-{spot}";
            Targets.Zone(spot, at, takes: raw).Hint("").OnEvent(() => Scene.Burst(at, Effects.Smoke));
        }
        WireClues();
        Targets.Zone(16, "girl-area", takes: dishes).Hint("").Repeats();
        Targets.Zone(17, "monk-area", takes: dishes).Hint("").Repeats();

        Scene.Sway("chime", degrees: 4);
        Scene.Sway("fan", degrees: 2, seconds: 4);
        foreach (var dish in Level.FoodArray)
            Scene.Stream(dish.Name, Effects.Steam);
        Scene.WhenWon(() =>
        {
            BaseLevel.Say("s_end_31");
            Level.BuddhistMonk_Anim.SetAnimation("end", loop: true);
            Level.Girl_Anim.SetAnimation("end", loop: true);
            Scene.Burst("girl", Effects.Confetti);
        });
        Scene.WhenLost(() => Scene.Burst("menu-board", Effects.Stars));
    }

    /// <summary>Things around the stall that say, once each, who eats what and where it is cooked.</summary>
    private void WireClues()
    {
        Targets.Tap(10, "monk-bowl").Says("s_clue_31_bowl").Hint("");
        Targets.Tap(11, "girl-plate").Says("s_clue_31_plate").Hint("");
        Targets.Tap(12, "menu-board").Says("s_clue_31_menu").Hint("");
        Targets
            .Tap(13, "fan")
            .Says("s_clue_31_fan")
            .Hint("")
            .OnEvent(() => Scene.Burst("spot-2", Effects.Sparkles));
        Targets.Tap(14, "cat-area").Says("s_clue_31_cat").Hint("");
        Targets
            .Tap(15, "chime")
            .Says("s_clue_31_chime")
            .Hint("")
            .OnEvent(() => Scene.Burst("chime", Effects.Notes));
    }
}
