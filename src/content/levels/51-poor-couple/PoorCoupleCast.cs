/*
 * Builds the wife, the husband, the two of them fighting, and her mother, with named animations
 * that PoorCoupleTemplate plays. The template also picks the wife's mood from the table by chores
 * done: 5 chores miss the 8 and stop at 4, hopeful. The table must run from high to low and end at
 * 0, or a lower row would win too early or none would match.
 */
namespace Tozzle.Content;

/// <summary>The couple in their old clothes, their best ones kept for a day with money, and her mother at the door.</summary>
internal static class PoorCoupleCast
{
    /// <summary>Her face as the flat comes clean: the first whose number of chores she has reached.</summary>
    public static readonly (int Done, string Mood)[] Moods =
    [
        (8, "proud"),
        (4, "hopeful"),
        (1, "busy"),
        (0, "idle"),
    ];

    /// <summary>
    /// Shared by Wife and Fight, so a change here shows in both.
    /// </summary>
    private static Person WifeLook =>
        Cast.Mum with
        {
            SkinTone = SkinTones.Tan,
            Hair = Hair.Bun.In(HairColors.Black),
            Clothes = Clothes.Rags.In(Color.Hex(0xa8a08a)),
            Shoes = Shoes.Slippers.In(Palette.Slate),
        };

    private static Person HusbandLook =>
        Cast.Dad with
        {
            SkinTone = SkinTones.Olive,
            Hair = Hair.Tousled.In(HairColors.Black),
            Beard = Beard.Stubble,
            Clothes = Clothes.Rags.In(Color.Hex(0x8f9a80)),
            Trousers = Trousers.Long.In(Color.Hex(0x6a6478)),
        };

    /// <summary>
    /// The dress stays hidden until the template returns its slot when she is paid. Idle, busy,
    /// hopeful and proud must match the moods in the table, and the mother's welcome tests for end
    /// by name.
    /// </summary>
    public static Actor Wife() =>
        new Actor(WifeLook)
            .Layer("dress", Clothes.Dress.In(Palette.Purple, Palette.Yellow), hidden: true)
            .Plays("idle", Motions.Idle.With(Poses.HandsClasped).Face(Expression.Worried))
            .Plays("busy", Motions.Idle.Face(Expression.Puzzled with { Sign = null }))
            .Plays("hopeful", Motions.Idle.With(Poses.HandsOnHips).Face(Expression.Content))
            .Plays("proud", Motions.Proud.Face(Expression.Happy))
            .Plays("tidy", Motions.Work.Face(Expression.Smile))
            .Plays("dressed", Motions.Cheer.Face(Expression.InLove))
            .Plays("end", Motions.PresentBoth.Face(Expression.Happy));

    public static Actor Husband()
    {
        // The hidden suit is brought into view by the motion, so end_win and end_lose both have to
        // ask for it.
        var suited = Motions.Proud.Show("suit");
        return new Actor(HusbandLook)
            .Layer("suit", Clothes.Suit.In(Palette.Navy, Palette.Yellow), hidden: true)
            .Plays("begin", Motions.Think.Face(Expression.Worried).Look(0.8f))
            .Plays("idle", Motions.Idle.With(Poses.Shrugging).Face(Expression.Sad))
            .Plays("end_win", suited.Face(Expression.Happy))
            .Plays("end_lose", Motions.Idle.With(Poses.HandsClasped).Show("suit").Face(Expression.Shy));
    }

    /// <summary>
    /// One actor holds two named people, so each motion says whom it is for. Neither has a dress or
    /// suit layer here, so they fight in their old clothes.
    /// </summary>
    public static Actor Fight() =>
        new Actor()
            .With("wife", WifeLook, x: -130)
            .With("husband", HusbandLook, x: 130, scale: -1)
            .Plays("idle", Motions.Angry.For("wife"), Motions.Angry.For("husband"));

    /// <summary>
    /// The template loops delighted if the husband is in end_win and the wife in end; otherwise it
    /// plays appalled once, shocked and then angry.
    /// </summary>
    public static Actor Mother() =>
        new Actor(
            Cast.Auntie with
            {
                SkinTone = SkinTones.Tan,
                Hair = Hair.Bob.In(HairColors.Grey),
                Hat = Hat.Fedora.In(Palette.Pink, Palette.Yellow),
                Clothes = Clothes.Coat.In(Palette.Pink, Palette.Yellow),
                Glasses = Glasses.Round,
            }
        )
            .Plays("idle", Motions.Idle.With(Poses.ArmsFolded).Face(Expression.Grumpy))
            .Plays("delighted", Motions.Love.Face(Expression.InLove))
            .Plays(
                "appalled",
                Motions.Shocked.Face(Expression.Shocked).Then(Motions.Angry.Face(Expression.Angry))
            );
}
