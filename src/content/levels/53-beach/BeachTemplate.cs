/*
 * Sets up the beach crowd, in which ten pirates are to be found among the bathers. Populate
 * conceals the crew, fills in the honest crowd, then places the captain, who gloats at each find,
 * and starts the scenery moving. Departure.Stage comes last because it is handed the captain and
 * keeps him for the ending. PoseWin draws a separate picture of the win, with half the crew and
 * the captain.
 */
namespace Tozzle.Content;

/// <summary>A ship's crew is hiding among the bathers, and its captain, a parrot, wants them back.</summary>
internal sealed class BeachTemplate : CrowdTemplate<Level_53>
{
    private SkeletonAnimation captain = null!;

    protected override Sprite Emblem => Pirates.Props.Part("emblem");

    public override void PoseWin()
    {
        // Then come pirates 0, 2, 4, 6 and 8 of the ten, on "pose-0" to "pose-4"; a longer crew
        // would need more of these places.
        Scene.Hide("paddlers", "buoys", "flamingo", "lookout", "strollers", "volleyball");
        // There is room for every other pirate.
        for (var n = 0; n < Pirates.Crew.Length / 2; n++)
            Scene.Place($"pose-{n}", Pirates.Crew[2 * n].Person, Motions.Celebrating(n)).Strike("idle");
        captain.Strike("gloat");
    }

    protected override void Populate()
    {
        Conceal(Pirates.Crew);
        // The height is read when he is found, not now, so the map drops 0.3 from wherever it is
        // by then.
        WhenFound("map-pirate", () => Scene["map"].MoveYTo(Scene["map"].Position.Y - 0.3f, 0.3f));
        WhenFound("mermaid-pirate", () => Scene.Burst("mermaid-pirate", Effects.Hearts));
        Fill(Bathers.All);
        Fill(
            new("hut-dog", Animal.Dog, AnimalMotions.Beg) { Sunk = 70 },
            new("gull", Animal.Bird.In(Color.White, Palette.Sky), BirdMotions.Fly) { Rocks = 8 }
        );
        // Has to come before Departure.Stage, which would otherwise be passed a captain not yet
        // set.
        PlaceCaptain();
        Enliven();
        Departure.Stage(Scene, captain);
    }

    private void PlaceCaptain()
    {
        // "gloat" serves both for each find and for PoseWin, while "sunk" is played by Departure
        // as the ship goes down, so these names must match there.
        captain = Bystander(
            "captain",
            new Actor(Animal.Bird.In(Palette.Green, Palette.Yellow))
                .Prop("hat", Pirates.Props.Part("captains-hat"), on: "face", y: 40, scale: 1.1f)
                .Plays("idle", BirdMotions.Hop.Face(Expression.Angry))
                .Plays("gloat", BirdMotions.Sing)
                .Plays("sunk", BirdMotions.Scared.Travel(0, 170))
        );
        foreach (var pirate in Pirates.Crew)
            WhenFound(pirate.Id, () => captain.React("gloat"));
    }

    private void Enliven()
    {
        Scene.Sway("ship", 1.5f, 4);
        foreach (var afloat in new[] { "whale", "surf", "timid-shark", "buoys", "flamingo" })
            Scene.Bob(afloat, 0.05f, 2.6f);
        // The bob takes 1.1 seconds, half the 2.2 given to the drift, so change the two together
        // to keep the ball's rise and fall in step with its travel.
        Scene.Bob("ball-in-play", 0.25f, 1.1f);
        Scene.Drift("ball-in-play", 0.6f, 2.2f);
        Scene.Bob("thief", 0.12f, 0.9f);
        Scene.Drift("sunbathing-crab", 0.7f, 6);
    }
}
