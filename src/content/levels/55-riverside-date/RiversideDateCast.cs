/*
 * Dresses the couple and names the motions and held things that RiversideDateTemplate works with.
 * After each right move the template counts one more, plays the girl's "pleased", then settles her
 * on the first Moods row the count reaches. That search relies on the rows running from high to
 * low: a count of 2 fails 3 and stops at "smiling", while 4 still gives "charmed". The row for 0
 * means a match is found from the start.
 */
using static Tozzle.Content.Motions;

namespace Tozzle.Content;

/// <summary>A shy boy on his first date, and a girl who is hungry, muddy and allergic to flowers.</summary>
internal static class RiversideDateCast
{
    /// <summary>Her face as he gets it right: the first whose number of right moves he has made.</summary>
    public static readonly (int Done, string Mood)[] Moods =
    [
        (3, "charmed"),
        (2, "smiling"),
        (1, "curious"),
        (0, "begin"),
    ];

    /// <summary>
    /// The mud is a prop of its own over the left shoe, so the template can clean her by clearing
    /// the slot "Vet_ban"; the two names must agree. Every mood in Moods needs a motion of that
    /// name here.
    /// </summary>
    public static Actor Girl(Illustration art) =>
        new Actor(
            Cast.YoungWoman with
            {
                SkinTone = SkinTones.Fair,
                Hair = Hair.Ponytail.In(HairColors.Black),
                Clothes = Clothes.Dress.In(Color.Hex(0xffd23f), Palette.Paper),
                Shoes = Shoes.Trainers.In(Palette.Paper),
            }
        )
            .Prop("Vet_ban", art.Part("mud"), on: "foot-l", scale: 1.6f, over: "shoe-l")
            .Plays("begin", Idle.With(Poses.ArmsFolded).Face(Expression.Bored with { Sign = "drops" }))
            .Plays("curious", Idle.With(Poses.HandToChin).Face(Expression.Puzzled))
            .Plays("smiling", Idle.Face(Expression.Smile))
            .Plays("charmed", Idle.With(Poses.HandsClasped).Face(Expression.Shy))
            .Plays("pleased", Laugh.Face(Expression.Laugh))
            .Plays("action", Shocked.Face(Expression.Sick with { Sign = "anger" }).Then(Angry))
            .Plays("action2", Love.Face(Expression.InLove));

    /// <summary>
    /// His four things start hidden and "action2" to "action5" each show one. Three share the right
    /// grip, while the rose sits on his clothes. "action5" shows only the pan, which is why the
    /// template calls ShowSlot for the rose itself.
    /// </summary>
    public static Actor Boy(Illustration art) =>
        new Actor(
            Cast.YoungMan with
            {
                SkinTone = SkinTones.Brown,
                Hair = Hair.Quiff.In(HairColors.Black),
                Clothes = Clothes.Shirt.In(Color.Hex(0x4fa3a5), Palette.Paper),
                Trousers = Trousers.Long.In(Palette.Navy),
            }
        )
            .Prop(
                "rose",
                art.Part("rose-held"),
                on: "clothes",
                x: 40,
                y: 250,
                scale: 1.3f,
                over: "clothes",
                hidden: true
            )
            .Prop("durian", art.Part("durian-held"), on: "grip-r", hidden: true)
            .Prop("hanky", art.Part("hanky-held"), on: "grip-r", hidden: true)
            .Prop("pan", art.Part("pan-held"), on: "grip-r", hidden: true)
            .Plays("begin", Idle.With(Poses.HandsClasped).Face(Expression.Shy))
            .Plays("action", Shocked.Face(Expression.Shocked).Then(Cry))
            .Plays("action2", Proud.Face(Expression.Sly with { Sign = "idea" }).Show("rose"))
            .Plays("action3", PresentRight.Face(Expression.Happy).Show("durian"))
            .Plays("action4", Work.Seated().Face(Expression.Content).Show("hanky"))
            .Plays("action5", PresentRight.Face(Expression.Smile with { Sign = "hearts" }).Show("pan"));
}
