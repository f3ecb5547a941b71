/*
 * Composes the group picture once, as a sprite that the win card and the overlay share. Pose sets
 * every guest from PartyGuests.All at the place in the drawing that bears the guest's id, adds
 * Granny, and returns the scene's root with the area to be cut out.
 */
namespace Tozzle.Content;

/// <summary>Granny and all her guests round the cake.</summary>
internal static class PartyPhoto
{
    public static readonly Sprite Print = Snapshot.Of("party photo", new Vector2(1000, 750), Pose);

    private static (SceneObject, Rect) Pose()
    {
        var photo = new LevelScene(Illustration.Load("levels/12-party-house/photo.svg"), "photo");

        foreach (var (index, guest) in PartyGuests.All.Index())
        {
            // A with expression makes a copy, so rod, spade and cake stay in the hands of the
            // guests in the house.
            var emptyHanded = guest.Person with { InRightHand = null };
            photo.Place(guest.Id, emptyHanded, Motions.Celebrating(index)).Advance(0.3f);
        }
        photo.Place("granny", PartyGuests.Granny, Poses.ArmsUp.Face(Expression.Laugh));
        return (photo.Root, photo.AreaOf("frame"));
    }
}
