namespace Tozzle.Content;

/// <summary>The beach's ending, close up: the crew boards with half the beach as souvenirs, and the ship goes down.</summary>
internal sealed class Departure(LevelScene scene, SkeletonAnimation captain, List<SkeletonAnimation> crew)
    : Component
{
    private const float Zoom = 2;
    private const float ZoomSeconds = 0.3f;

    /// <summary>The win popup comes after a second and a half, and the ship must be down by then.</summary>
    private const float AfloatSeconds = 0.7f;
    private const float SinkSeconds = 0.45f;
    private const float Depth = 1.05f;

    private static readonly Motion Boarding = Motions
        .Cheer.Lasting(AfloatSeconds)
        .Then(Motions.Flail)
        .Plus(Motion.Once(0.25f).Scale(Motion.Root, (0, 0), (0.25f, 1, Ease.OutBack)));

    public static void Stage(LevelScene scene, SkeletonAnimation captain)
    {
        scene.Confine("mooring", toArea: "above-water");
        scene.PopIn("souvenirs");
        // Dressed and hidden on deck from the start: ten people made in the frame of the win would stall it.
        List<SkeletonAnimation> crew =
        [
            .. Pirates.Crew.Select(
                (pirate, index) =>
                    scene.Place(
                        $"deck-{index}",
                        new Actor(pirate.Person).Plays("idle", Motion.Pose).Plays("board", Boarding)
                    )
            ),
        ];
        crew.ForEach(pirate => pirate.Hide());
        scene.WhenWon(scene.Root.Add(new Departure(scene, captain, crew)).CloseIn);
    }

    private void CloseIn()
    {
        BaseLevel.Say("s_end_53");
        var ship = scene["ship"].Position + Vector2.UnitY - Owner.Position;
        Owner.ScaleTo(Owner.LocalScale * Zoom, ZoomSeconds);
        Owner.MoveTo(Owner.Position.WithX(Camera.Main.View.Center.X) - ship * Zoom, ZoomSeconds);
        Board();
    }

    private void Board()
    {
        scene.Show("souvenirs");
        foreach (var pirate in crew)
        {
            pirate.Show();
            pirate.SetAnimation("board", loop: true);
        }
        DelayedCall(AfloatSeconds, Sink);
    }

    private void Sink()
    {
        scene["sinking"].MoveYTo(scene["sinking"].Position.Y - Depth * Zoom, SinkSeconds).Eased(Ease.OutBack);
        scene.Burst("waterline", Effects.Bubbles);
        captain.SetAnimation("sunk", loop: false);
    }
}
