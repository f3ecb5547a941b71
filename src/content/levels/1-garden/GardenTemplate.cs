/*
 * Runs the garden's cat hunt. HideThings places Nan and the cats, ties each cat to its spot, its
 * badge and one of Nan's reactions, and registers the slide on the soap for the win. PoseWin sets
 * up the finished scene directly, with the cats as an audience. Both work through the nan field,
 * which HideThings fills first.
 */
namespace Tozzle.Content;

/// <summary>It is bath day, and Nan's five cats have become part of the garden. Only Nan gets wet.</summary>
internal sealed class GardenTemplate : FindAllTemplate<Level1>
{
    private SkeletonAnimation nan = null!;

    public override void PoseWin()
    {
        nan.Strike("bathing", 2);
        Scene.Hide("pumpkin-cat", "washing-cat", "sunflower-cat", "hat-cat", "soap");
        Animal[] audience =
        [
            GardenCats.Ginger,
            GardenCats.Tabby,
            GardenCats.Snowy,
            GardenCats.Sooty,
            GardenCats.Straw,
        ];
        // Index pairs each cat with its position, so the array order decides the seating: Tabby is
        // 1 and goes to "seat-1". These are not the ids given to HideCat, where Snowy is 1 and the
        // sunflower's Tabby is 2.
        foreach (var (seat, cat) in audience.Index())
            Scene.Place($"seat-{seat}", cat, GardenCats.Laughing);
    }

    protected override void HideThings()
    {
        // Nan comes before the cats because the followers below are built on her skeleton and need
        // it at once.
        nan = Scene.Place("nan", Gardener.Of(Scene.Drawing));
        var cats = new GardenCats(Scene.Drawing);
        HideCat(0, "pumpkin", cats.Pumpkin, nanDoes: "point");
        HideCat(1, "washing", cats.Washing, nanDoes: "blush");
        HideCat(2, "sunflower", cats.Sunflower, nanDoes: "jump");
        HideCat(3, "vane", cats.Vane, nanDoes: "scold");
        // The one cat whose animation is kept, because it has to ride on Nan's "hat" bone. Its
        // badge follows the same bone at an offset, so both stay with her as she moves.
        var hatCat = HideCat(4, "hat", GardenCats.Hat, nanDoes: "look-up");
        hatCat.Owner.Add(new BoneFollower(nan, "hat") { Turns = true }).Follow();
        Scene["badge-4"].Add(new BoneFollower(nan, "hat") { Offset = new Vector2(-1.3f, 1.7f) });
        Scene.WhenWon(SlipOnTheSoap);
        Enliven();
    }

    /// <summary>
    /// The id and place make up the scene names: 0 and "pumpkin" give "pumpkin-cat", "pumpkin-spot"
    /// and "badge-0". The value of nanDoes must be a clip that Gardener.Of defines.
    /// </summary>
    private SkeletonAnimation HideCat(int id, string place, Actor actor, string nanDoes)
    {
        var cat = Scene.Place($"{place}-cat", actor);
        Targets
            .Find(id, $"{place}-spot", reveal: $"badge-{id}")
            .Says()
            .Then(() => cat.SetAnimation("found", loop: false))
            .Then(() => nan.React(nanDoes, seconds: 2.4f));
        return cat;
    }

    /// <summary>
    /// Nan's slide, the soap's move and the delay before the splash all last SlipSeconds, so the
    /// water flies just as she lands.
    /// </summary>
    private void SlipOnTheSoap()
    {
        nan.SetAnimation("bathing", loop: false);
        Scene["soap"].MoveXTo(-7, Gardener.SlipSeconds).Relative();
        Level.DelayedCall(Gardener.SlipSeconds, () => Scene.Burst("tub", Effects.Splash));
    }

    private void Enliven()
    {
        Scene.Place("robin", Animal.Bird.In(Palette.Red), BirdMotions.Sing);
        Scene.Stream("chimney-smoke", Effects.Steam);
        Scene.Stream("bubbles", Effects.Bubbles);
        Scene.Drift("cloud");
        Scene.Drift("wisp", 0.3f);
        Scene.Sway("duck", 7, 2);
        foreach (var id in new[] { "sock", "vest", "tall-sunflower", "short-sunflower" })
            Scene.Sway(id, 2);
        foreach (var id in new[] { "butterfly-0", "butterfly-1" })
        {
            Scene.Drift(id, 0.4f, 7);
            Scene.Bob(id, 0.15f, 1.7f);
            Scene[id].Add(new Ambience(0.3f) { Stretch = new Vector2(0.35f, 0) });
        }
    }
}
