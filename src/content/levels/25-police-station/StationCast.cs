/*
 * Defines the station's four characters as actors with named animations, and leaves placing and
 * playing them to the caller. Each has an "idle" to rest in, and the other names mark turns of the
 * story, from sketching to the verdict. The officer and the dog need the level's drawing for their
 * props; the witness and the prisoner do not.
 */
using static Tozzle.Content.Side;

namespace Tozzle.Content;

/// <summary>The officer at the sketch board, the witness, the usual suspect in his cell, and the station's dog.</summary>
internal static class StationCast
{
    public static Actor Officer(Illustration art)
    {
        var pointing = Motions.Idle.Arm(Right, 100, 30).Look(0.6f);
        // The "with" copies the shared officer, so the moustache and the pencil stay in this
        // level. "caught" holds the shock for 0.8 seconds before the laugh.
        return new Actor(
            Cast.Officer with
            {
                Beard = Beard.Moustache.In(HairColors.Black),
                InRightHand = art.Part("pencil"),
            }
        )
            .Plays("idle", pointing.Face(Expression.Sly))
            .Plays("sketch", Motions.Work.Arm(Right, 110, 40).Face(Expression.Puzzled with { Sign = null }))
            .Plays("accuse", Motions.Point.Flipped().Face(Expression.Angry))
            .Plays("caught", Motions.Shocked.Lasting(0.8f).Then(Motions.Laugh));
    }

    public static Actor Witness() =>
        new Actor(Cast.Granny)
            .Plays("idle", Motions.Sad.Face(Expression.Crying))
            .Plays("wondering", Motions.Think.Face(Expression.Puzzled))
            .Plays("sure", Motions.Point.Face(Expression.Inspired))
            .Plays("forgiving", Motions.Laugh)
            .Plays("robbed", Motions.Cry);

    public static Actor Prisoner()
    {
        // Every animation builds on this one motion, so he stays on his seat whatever his mood.
        // For "cleared" the laugh is limited to torso and head, or it would move his legs as well.
        var seated = Motions.Sit;
        return new Actor(Cast.Burglar)
            .Plays("idle", seated.Face(Expression.Bored))
            .Plays("framed", seated.Face(Expression.Worried))
            .Plays("protest", seated.With(Poses.Shrugging).Face(Expression.Angry))
            .Plays("cleared", seated.Plus(Motions.Laugh.Only("torso", "head")).Face(Expression.Laugh));
    }

    /// <summary>Cream on its nose; its face grows guiltier as the sketch comes to look like it.</summary>
    public static Actor Dog(Illustration art) =>
        new Actor(Animal.Dog)
            .Prop("cream", art.Part("cream"), on: "skull", x: 6, y: -30, scale: 1.15f, over: "skull")
            .Plays("idle", AnimalMotions.Sit.Face(Expression.Content))
            .Plays("uneasy", AnimalMotions.Sit.Face(Expression.Sly))
            .Plays("worried", AnimalMotions.Sit.Face(Expression.Worried))
            .Plays("scared", AnimalMotions.Scared.Face(Expression.Scared))
            .Plays("found-out", AnimalMotions.Sit.Face(Expression.Shocked))
            .Plays("sorry", AnimalMotions.Beg.Face(Expression.Shy))
            .Plays("smug", AnimalMotions.Happy.Face(Expression.Wink));
}
