/*
 * Describes the three actors of the shop scene as props, skins and named animations; it places
 * nothing itself. BoutiqueTemplate hands the assistant and the shopper to Makeover and places the
 * boyfriend directly, then strikes "delighted", "laden" and "smitten" for the win. Those names,
 * and the skin names, are looked up as strings, so a rename has to be made on both sides.
 */
namespace Tozzle.Content;

/// <summary>The assistant and the shopper in the shop, and the boyfriend at its window.</summary>
internal sealed class BoutiqueCast(Illustration art)
{
    /// <summary>
    /// She appears in the shop only, so her looks live here; the shopper and the boyfriend come
    /// from Person values that the resort uses too.
    /// </summary>
    private static readonly Person Assistant = new()
    {
        Build = Build.Slim,
        SkinTone = SkinTones.Deep,
        Hair = Hair.Bun.In(HairColors.Black),
        Clothes = Clothes.Dress.In(Palette.Orange),
        Shoes = Shoes.Heels.In(Palette.Mint),
        HasLashes = true,
    };

    /// <summary>
    /// "begin" holds out the options and "choose" takes them back within 0.6 seconds, each paired
    /// with the matching Makeover constant.
    /// </summary>
    public Actor Selling() =>
        new Actor(Assistant)
            .Prop("garland", art.Part("garland"), on: "clothes")
            .Plays("begin", Motions.PresentLeft.Arm(Side.Left, 14, 96, "open"), Makeover.Offering)
            .Plays(
                "choose",
                Motions.Idle.With(Poses.ArmsUp).Look(-1, 1).Face(Expression.Laugh).Lasting(0.6f),
                Makeover.Withholding
            )
            .Plays("delighted", Motions.Idle, Poses.HandsClasped.Face(Expression.Laugh));

    public Actor Shopping(BoutiqueWardrobe wardrobe)
    {
        var shopper = BoutiqueWardrobe.Shopper;
        // Stock adds the wearable things first, then come the plain body, the freckled face and
        // the dungarees. Both bags start hidden and only "laden" shows them, so they stay out of
        // sight until the win pose.
        return wardrobe
            .Stock(new Actor(shopper))
            .Prop("left-bag", art.Part("pink-bag"), on: "grip-l", hidden: true)
            .Prop("right-bag", art.Part("yellow-bag"), on: "grip-r", hidden: true)
            .Skin("Body/Body")
            .Skin("Face/face1", shopper with { Marking = Marking.Freckles })
            .Skin(
                "Outfit/outfit1",
                shopper with
                {
                    Clothes = Clothes.Dungarees.In(Color.White, Palette.Blue),
                }
            )
            .Plays(
                "idle",
                Motions
                    .Idle.With(Poses.Shrugging)
                    .Face(Expression.Happy)
                    .Lasting(1.8f)
                    .Then(Motions.Think.Look(0, 1))
            )
            .Plays(
                "laden",
                Motions.Idle.Arm(Side.Both, 62, 50).Face(Expression.Laugh).Show("left-bag").Show("right-bag")
            );
    }

    /// <summary>He whistles at the sky, and every so often checks whether she has noticed.</summary>
    public Actor KeepingTheSecret() =>
        new Actor(BoutiqueResort.Boyfriend)
            .Prop("skis", art.Part("skis"), on: "clothes", y: 150, turn: -9, scale: 1.18f, over: "shadow")
            .Plays(
                "idle",
                Motions
                    .Idle.Look(-0.8f, 0.8f)
                    .Face(Expression.Singing with { Mouth = "oh" })
                    .Then(Motions.Wave.Face(Expression.Worried with { Mouth = "grin" }))
                    .Looped()
            )
            .Plays("smitten", Motions.Love.Hide("skis"));
}
