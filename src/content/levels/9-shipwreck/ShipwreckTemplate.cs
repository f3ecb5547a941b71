/*
 * Hides nine octopuses behind disguises and ends with the diver's photograph. HideThings places
 * the diver first, then HideOctopus animates each hideout, puts a hidden octopus in its halo and
 * registers a target whose completion runs Unmask. Winning triggers a flash and TakeThePhotograph,
 * which works through the found list that HideOctopus filled. PoseWin instead sets up the finished
 * group, using the diver that HideThings placed.
 */
namespace Tozzle.Content;

/// <summary>A diver wants a group photograph of nine octopuses, who can each look like anything.</summary>
internal sealed class ShipwreckTemplate : FindAllTemplate<Level_9>
{
    private const float FoundSize = 0.72f;

    private readonly List<SkeletonAnimation> found = [];
    private SkeletonAnimation diver = null!;

    public override void PoseWin()
    {
        diver.Owner.Position = Scene["diver-pose"].Position;
        diver.Strike("pose");
        // These are fresh actors in the pose places, not those in the found list. The smiles are
        // staggered by 0.2 for each index, so octopus 3 gets 0.6.
        foreach (var (index, octopus) in Octopus.All(Scene.Drawing).Index())
        {
            Scene[octopus.Hideout].Hide();
            Scene.Place($"pose-{index}", octopus.ToActor()).Strike("smile", 0.2f * index);
        }
    }

    protected override void HideThings()
    {
        diver = Scene.Place("diver", Diver.Of(Scene.Drawing));
        foreach (var (id, octopus) in Octopus.All(Scene.Drawing).Index())
            HideOctopus(id, octopus);

        Scene.WhenBegun(static () => BaseLevel.Say("s_start_9"));
        // Combined delegates run from left to right, so the flash is called before the photograph.
        Scene.WhenWon(Scene.Flash(0.3f) + TakeThePhotograph);
        Enliven();
    }

    private void HideOctopus(int id, Octopus octopus)
    {
        var (hideout, halo) = (octopus.Hideout, $"{octopus.Hideout}-halo");
        // The cycle grows with the id, from 4 seconds for 0 to 6.96 for 8, so the disguises do not
        // breathe in step.
        var disguise = Scene.Animate(hideout, ("idle", Lurking(hideout, seconds: 4 + 0.37f * id)));
        var place = Scene[halo].AddChild(new SceneObject("octopus") { LocalScale = new Vector2(FoundSize) });
        place.Hidden().Add<Entrance>();
        found.Add(octopus.ToActor().AddTo(place));

        if (octopus.Clings)
            Targets.Hold(id, hideout, reveal: halo).Says().Then(Unmask);
        else
            Targets.Find(id, hideout, reveal: halo).Says().Then(Unmask);

        void Unmask()
        {
            disguise.Hide();
            place.Show();
            // The diver reacts only while a game is in play, though the octopus is shown either
            // way. The three reactions repeat by id: 4 % 3 is 1, which is "laugh".
            if (GameplayController.Instance.isPlayingGame)
                diver.React(Diver.Reactions[id % Diver.Reactions.Length]);
        }
    }

    /// <summary>What gives a disguise away: it breathes, and it peeps about between blinks.</summary>
    private static Motion Lurking(string hideout, float seconds) =>
        Motion
            .Loop(4)
            .Squash(hideout, 1, 1.025f, 1)
            .ScaleY($"{hideout}-eyes", (1, 0.15f), (1.2f, 1), (3.8f, 1), (4, 0.15f))
            .MoveX($"{hideout}-eyes", (1.4f, 0), (1.7f, -5), (2.4f, -5), (2.7f, 5), (3.4f, 5), (3.7f, 0))
            .Taking(seconds);

    private void TakeThePhotograph()
    {
        diver.SetAnimation("snap", loop: false);
        // Helmet is measured from the diver, and the ink needs a world position since each blot
        // starts under a different parent.
        var helmet = diver.Owner.ToWorld(Diver.Helmet);
        foreach (var octopus in found)
        {
            octopus.React("squirt", then: "smile", seconds: Diver.InkSeconds);
            var ink = octopus.Owner.Parent!.AddChild("ink");
            ink.Add(new SpriteRenderer { Sprite = Scene.Drawing.Part("blot") });
            ink.MoveTo(helmet, Diver.InkSeconds).Eased(Ease.InQuad).OnComplete(ink.Destroy);
        }
    }

    private void Enliven()
    {
        Scene.Stream("breath", Effects.Bubbles);
        Scene.Sway("beams", 2, 9);
        Scene.Sway("eel", 6);
        Scene.Drift("whale", 0.5f, 30);
        Scene.Drift("shoal", 0.3f, 8);
        Scene.Drift("crab", 0.15f, 3);
        Scene.Bob("jelly", 0.06f, 3);
        for (var each = 0; each < 3; each++)
        {
            Scene.Bob($"jellyfish-{each}", 0.1f, 3);
            Scene.Sway($"kelp-{each}", 3, 4);
            Scene.Drift($"fish-{each}", 0.3f, 7);
        }
    }
}
