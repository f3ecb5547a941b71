namespace Tozzle.Content;

/// <summary>Granny and all her guests round the cake.</summary>
internal static class PartyPhoto
{
    public static readonly Sprite Print = Snapshot.Of("party photo", new Vector2(1000, 750), Pose);

    private static (SceneObject, Rect) Pose()
    {
        var photo = new LevelScene(Illustration.Load("levels/12-party-house/photo.svg"), "photo");
        Motion[] poses = [Motions.Cheer, Motions.Laugh, Motions.Wave];
        foreach (var (index, guest) in PartyGuests.All.Index())
        {
            var actor = new Actor(guest.Person with { InRightHand = null });
            photo.Place(guest.Id, actor.Plays("idle", poses[index % poses.Length])).Advance(0.3f);
        }
        photo.Place(
            "granny",
            new Actor(PartyGuests.Granny).Plays("idle", Poses.ArmsUp.Face(Expression.Laugh))
        );
        return (photo.Root, photo.AreaOf("frame"));
    }
}
