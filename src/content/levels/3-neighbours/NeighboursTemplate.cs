/*
 * Wires the courtyard level: eight targets, six of which bring a player into the band.
 * PlaceTheNeighbours builds the actors and stores them on Level and in cat, and the target
 * callbacks then pass each new player to Welcome. Welcome lights one more lantern for each player
 * through the shared count, and Party closes the level when it is won.
 */
namespace Tozzle.Content;

/// <summary>A sleepy courtyard has the makings of a band, if everyone can be found something to play.</summary>
internal sealed class NeighboursTemplate : LevelTemplate<Level_3>
{
    /// <summary>
    /// Matches the six targets below that call Welcome: 0, 1, 3, 4, 5 and 7. The shutters (2) and
    /// the moon (6) only clear the way and are not counted.
    /// </summary>
    private const int Players = 6;

    private SkeletonAnimation cat = null!;
    /// <summary>
    /// Players welcomed so far, and also the number of the next light to show.
    /// </summary>
    private int playing;

    // Only two of them, so that the other four stay a surprise.
    public override void PoseWin()
    {
        Scene.Hide("guitar", "battery", "saxophone");
        Scene.Show("disco");
        Level.Anim_ChangTrai.Strike("end");
        Level.Anim_Robot.Strike("end");
    }

    protected override void Wire()
    {
        PlaceTheNeighbours();

        Targets.Drag(0, "guitar", onto: "guitarist").Says().Then(() => Welcome("guitarist"));
        Targets.Drag(1, "battery", onto: "robot").Says().Then(() => Welcome("robot"));
        // Scene["snores"] is looked up now, while wiring, and only Hide waits for the tap, so the
        // object must already be in the scene.
        Targets.Tap(2, "shutters").Says().Then(Scene["snores"].Hide);
        // The drop area is wider than the place of the show: the stars burst at "sill".
        Targets.Drag(3, "saxophone", onto: "neighbour-area").Says().Then(() => Welcome("sill"));
        Targets.Tap(4, "accordion").Says().Then(() => Welcome("ghost")).Then(Scene["accordion"].Hide);
        Targets.Drag(5, "microphone", onto: "granny").Says().Then(() => Welcome("granny"));
        Targets.Drag(6, "moon", onto: "mouse-hole").Says().Then(Scene["moonlight"].Hide);
        Targets.Drag(7, "needle", onto: "mouse").Says().Then(() => Welcome("mouse"));
        Scene.WhenWon(Party);

        Scene.PopIn("neighbour", "ghost", "mouse", "disco");
        Scene.Sway("lantern", degrees: 4);
        Scene.Sway("socks", degrees: 2);
        Scene.Sway("beams", degrees: 14, seconds: 2);
        Scene.Flicker("accordion", amount: 0.05f, seconds: 2.4f);
        Scene.Drift("peepers", units: 0.08f, seconds: 3);
        Scene.Stream("snores", Effects.Snores);
        Scene.Stream("chimney-smoke", Effects.Smoke);
        Scene.Stream("glitter", Effects.Sparkles);
    }

    private void PlaceTheNeighbours()
    {
        // One band serves all six actors, drawing its parts from this scene's own picture.
        var band = new NeighboursBand(Scene.Drawing);
        Level.Anim_ChangTrai = Scene.Place("guitarist", band.Guitarist());
        Level.Anim_Robot = Scene.Place("robot", band.Drummer());
        Level.Anim_CuaSo = Scene.Place("window", band.Window());
        Level.Anim_OngCuHienHon = Scene.Place("ghost", band.Ghost());
        Level.Anim_BaGia = Scene.Place("granny", band.Singer());
        Level.Anim_ConChuot = Scene.Place("mouse", band.Conductor());
        Level.ChangTraiHangXom = Scene["neighbour"];
        Level.HangChuot = Scene["mouse-hole"];
        Scene.Place("sleeper", NeighboursBand.Sleeper);
        Scene.Confine("upstairs", toArea: "above-sill");
        cat = Scene.Place(
            "cat",
            new Actor(Animal.Cat.In(Palette.Grey))
                .Plays("idle", AnimalMotions.Sleep)
                .Plays("startled", AnimalMotions.Scared)
                .Plays("yowl", AnimalMotions.Sit.Face(Expression.Singing))
        );
    }

    // The fairy lights keep the score.
    private void Welcome(string player)
    {
        Scene.Burst(player, Effects.Stars);
        // The number is used before it goes up: the first player shows "light-0" and the sixth
        // "light-5", leaving the count at 6. A seventh call would ask for "light-6".
        Scene[$"light-{playing++}"].Show();
        // Startles the cat for the first five players only. At the sixth, 6 < 6 fails and the cat
        // is left for Party, where it joins in.
        if (playing < Players)
            cat.React("startled");
    }

    private void Party()
    {
        Scene.Show("disco");
        Scene.Burst("ghost", Effects.Confetti);
        cat.SetAnimation("yowl", loop: true);
    }
}
