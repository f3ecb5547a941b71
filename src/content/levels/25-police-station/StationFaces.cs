/*
 * Holds the four characters of the police station and keeps their moods in step with the sketch.
 * The constructor places them in the scene, and the other methods only switch animations on those
 * four. Resemble turns the count of strips into moods for dog, prisoner and witness, Sketch moves
 * the officer alone, and each ending sets all four at once.
 */
namespace Tozzle.Content;

/// <summary>The faces of the station, as the sketch changes and at the endings.</summary>
internal sealed class StationFaces
{
    /// <summary>
    /// Ordered from calm to caught, since Resemble picks by position; adding a mood shifts the
    /// thresholds of the others.
    /// </summary>
    private static readonly string[] DogByLikeness = ["idle", "uneasy", "worried", "scared", "found-out"];

    private readonly SkeletonAnimation officer;
    private readonly SkeletonAnimation witness;
    private readonly SkeletonAnimation prisoner;
    private readonly SkeletonAnimation dog;

    public StationFaces(LevelScene scene)
    {
        officer = scene.Place("officer", StationCast.Officer(scene.Drawing));
        witness = scene.Place("granny", StationCast.Witness());
        prisoner = scene.Place("burglar", StationCast.Prisoner());
        prisoner.ClearSlot("shadow");
        dog = scene.Place("dog", StationCast.Dog(scene.Drawing));
    }

    /// <summary>Of all the strips, how many show the dog's picture and how many the prisoner's.</summary>
    public void Resemble(int dog, int prisoner, int of)
    {
        // Whole division rounds down, so only a full count reaches the last mood: of five strips,
        // 3 give 3 * 4 / 5 = 2, "worried", 4 give 3, "scared", and 5 give 4, "found-out". The
        // total must not be zero.
        var guilt = DogByLikeness[dog * (DogByLikeness.Length - 1) / of];
        this.dog.SetAnimation(guilt, loop: true);
        this.prisoner.SetAnimation(prisoner == of ? "framed" : "idle", loop: true);
        // She is sure only above half: 3 of 6 still leaves her wondering.
        witness.SetAnimation(
            dog * 2 > of ? "sure"
                : dog > 0 ? "wondering"
                : "idle",
            loop: true
        );
    }

    /// <summary>The officer draws whatever he is shown.</summary>
    public void Sketch() => officer.React("sketch", seconds: 0.6f);

    public void CatchTheDog()
    {
        officer.SetAnimation("caught", loop: false);
        dog.SetAnimation("sorry", loop: true);
        witness.SetAnimation("forgiving", loop: true);
        prisoner.SetAnimation("cleared", loop: true);
    }

    public void AccuseThePrisoner()
    {
        officer.SetAnimation("accuse", loop: true);
        prisoner.SetAnimation("protest", loop: true);
        witness.SetAnimation("robbed", loop: true);
        dog.SetAnimation("smug", loop: true);
    }

    /// <summary>
    /// Uses the same four animations as CatchTheDog, so a change to that ending belongs in both.
    /// </summary>
    public void PoseWin()
    {
        officer.Strike("caught", 1.2f);
        dog.Strike("sorry");
        witness.Strike("forgiving");
        prisoner.Strike("cleared");
    }
}
