using static Tozzle.Content.Motions;

namespace Tozzle.Content;

/// <summary>Grandpa, left alone with the babies, and the one in the cockroach costume who heads for the stairs.</summary>
internal static class BabysittingCast
{
    /// <summary>Grandpa's face by the babies he holds.</summary>
    public static readonly string[] Moods = ["idle", "one", "two", "three"];

    /// <summary>Where he holds them, in the order they come: his right arm, his left, then his head.</summary>
    public static readonly string[] Holds = ["ong_be_1", "ong_be_2", "ong_be_3"];

    /// <summary>
    /// Each hold can show any of the babies, under the names "baby-1" to "baby-3", so that whoever is
    /// handed over keeps their own face, skin and clothes. "ong_be_1", the picture a hold first gets,
    /// is the first baby until the script names the one it was given.
    /// </summary>
    public static Actor Grandpa(IReadOnlyList<Person> babies)
    {
        var held = babies.Select((look, index) => Held($"held-{index + 1}", look)).ToArray();
        var grandpa = new Actor(
            Cast.Grandpa with
            {
                Clothes = Clothes.Jumper.In(Color.Hex(0x7ccf6a), Palette.Paper),
                Trousers = Trousers.Long.In(Palette.Slate),
                Shoes = Shoes.Slippers.In(Palette.Slate),
            }
        )
            .Prop(Holds[0], held[0], on: "grip-r")
            .Prop(Holds[1], held[0], on: "grip-l")
            .Prop(Holds[2], held[0], on: "hat", y: OnHead);
        foreach (var hold in Holds)
        {
            grandpa.Variant(hold, Holds[0], held[0]);
            for (var index = 0; index < held.Length; index++)
                grandpa.Variant(hold, $"baby-{index + 1}", held[index]);
        }
        return grandpa
            .Plays(
                "idle",
                Idle.Arm(Side.Both, 60, 40, "open").Face(Expression.Worried with { Sign = "drops" })
            )
            .Plays("one", Idle.Arm(Side.Both, 50, 70).Face(Expression.Content))
            .Plays("two", Idle.Arm(Side.Both, 50, 70).Face(Expression.Happy))
            .Plays(
                "three",
                Idle.Arm(Side.Both, 50, 70)
                    .Rock("body", 3, 0.4f)
                    .Face(Expression.Dizzy with { Sign = "stars" })
            )
            .Plays("pleased", Idle.Arm(Side.Both, 50, 70).Face(Expression.Laugh))
            .Plays("end", Dance.Arm(Side.Both, 50, 70).Face(Expression.Laugh with { Sign = "notes" }));
    }

    private const float HeldScale = 0.68f;
    private const float OnHead = 170;

    /// <summary>A baby sat contented in an arm, drawn from the same look as the one crying on the rug.</summary>
    private static Sprite Held(string name, Person look)
    {
        var model = new Actor(look).Plays("idle", Sit.Face(Expression.Content)).AddTo(new SceneObject(name));
        model.Advance(0.3f);
        var area = model.LocalBounds;
        return Snapshot.Of(name, area.Size * Sprite.PixelsPerUnit * HeldScale, () => (model.Owner, area));
    }

    public static Actor Baby(Person look) =>
        new Actor(look).Plays("idle", Cry.Face(Expression.Crying)).Plays("end", Cheer.Face(Expression.Laugh));

    /// <summary>Crawling for the open gate, until someone turns it round.</summary>
    public static Actor CockroachBaby(Illustration art) =>
        new Actor(
            Cast.Baby with
            {
                Clothes = Clothes.Hoodie.In(Color.Hex(0x8a5a3b), Palette.Yellow),
                Trousers = Trousers.Long.In(Color.Hex(0x5a3a2a)),
            }
        )
            .Prop("shell", art.Part("shell"), on: "clothes", over: "clothes")
            .Prop("antennae", art.Part("antennae"), on: "hat")
            .Plays("idle", Walk.Speed(0.5f).Face(Expression.Sly))
            .Plays("turned", Shocked.Face(Expression.Amazed).Then(Laugh.Face(Expression.Laugh)))
            .Plays("end", Cheer.Face(Expression.Laugh with { Sign = "hearts" }));
}
