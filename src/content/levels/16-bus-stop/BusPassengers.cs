namespace Tozzle.Content;

/// <summary>
/// The five who wait at the stop, in the order the button calls them, each drawn twice as a flat sticker: waiting
/// on the pavement, and sitting happily in their seat.
/// </summary>
internal sealed class BusPassengers(Illustration art)
{
    // Larger on the pavement than in a window, where only the top of them shows.
    private const float WaitingScale = 0.58f;
    private const float SeatedScale = 0.45f;
    private const float Moment = 0.3f;

    public IReadOnlyList<Passenger> All =>
        [
            Person(
                "granny",
                Cast.Granny with
                {
                    InRightHand = art.Part("knitting"),
                },
                Motions.Idle.Face(Expression.Bored),
                Expression.Content
            ),
            new(
                "dog",
                Still("dog", Animal.Dog, AnimalMotions.Sad, WaitingScale),
                Still("dog-seated", Animal.Dog, AnimalMotions.Happy.Face(Expression.Laugh), SeatedScale)
            ),
            Person("baby", Cast.Baby, Motions.Cry, Expression.Laugh),
            Person(
                "traveller",
                Cast.YoungWoman with
                {
                    Hat = Hat.SunHat,
                    InLeftHand = art.Part("case"),
                },
                Motions.Idle.Face(Expression.Worried),
                Expression.Happy
            ),
            Person(
                "driver",
                new Person
                {
                    Build = Build.Stout,
                    SkinTone = SkinTones.Brown,
                    Hair = Hair.Crop,
                    Beard = Beard.Moustache,
                    Hat = Hat.PeakedCap.In(Palette.Navy),
                    Clothes = Clothes.Uniform.In(Palette.Navy, Palette.Yellow),
                    Trousers = Trousers.Long.In(Palette.Navy),
                },
                Motions.Idle.With(Poses.HandsOnHips).Face(Expression.Grumpy),
                Expression.Laugh
            ),
        ];

    private Passenger Person(string id, Person look, Motion waiting, Expression pleased) =>
        new(
            id,
            Still(id, look, waiting, WaitingScale),
            Still($"{id}-seated", look, Motions.Sit.Face(pleased), SeatedScale)
        );

    /// <summary>A figure caught in one pose, its pivot in the middle of the picture.</summary>
    private static Sprite Still(string name, Puppet puppet, Motion motion, float scale)
    {
        var model = new Actor(puppet).Plays("idle", motion).AddTo(new SceneObject(name));
        model.Advance(Moment);
        var area = model.LocalBounds;
        return Snapshot.Of(name, area.Size * Sprite.PixelsPerUnit * scale, () => (model.Owner, area));
    }
}

/// <param name="Id">The marker where it waits, and with "seat-" before it, its seat.</param>
internal sealed record Passenger(string Id, Sprite Waiting, Sprite Seated);
