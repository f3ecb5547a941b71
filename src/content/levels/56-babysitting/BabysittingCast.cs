using static Tozzle.Content.Motions;

namespace Tozzle.Content;

/// <summary>Grandpa, left alone with the babies, and the one in the cockroach costume who heads for the stairs.</summary>
internal static class BabysittingCast
{
    /// <summary>Grandpa's face by the babies he holds.</summary>
    public static readonly string[] Moods = ["idle", "one", "two", "three"];

    public static Actor Grandpa(Illustration art) =>
        new Actor(
            Cast.Grandpa with
            {
                Clothes = Clothes.Jumper.In(Color.Hex(0x7ccf6a), Palette.Paper),
                Trousers = Trousers.Long.In(Palette.Slate),
                Shoes = Shoes.Slippers.In(Palette.Slate),
            }
        )
            .Prop("ong_be_1", art.Part("baby-held"), on: "grip-r")
            .Prop("ong_be_2", art.Part("baby-held"), on: "grip-l")
            .Variant("ong_be_2", "ong_be_1", art.Part("baby-held"))
            .Prop("ong_be_3", art.Part("baby-on-head"), on: "hat")
            .Variant("ong_be_3", "ong_be_1", art.Part("baby-on-head"))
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
