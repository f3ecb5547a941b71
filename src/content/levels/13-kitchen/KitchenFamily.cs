/*
 * Places the family in the kitchen and at the dinner table, and turns events in the cooking into
 * reactions. The kitchen template calls a method such as Hope or Rejoice, and React passes one
 * animation name to Mum and another to both children. The children then settle into the current
 * mood, which starts as hungry and turns to eager with the first dish served. Every name passed on
 * has to be one that the actor was given through Plays.
 */
namespace Tozzle.Content;

/// <summary>The cook and her audience, who cheer up as the dishes arrive.</summary>
internal sealed class KitchenFamily
{
    private readonly SkeletonAnimation mum;
    private readonly SkeletonAnimation mumAtDinner;
    private readonly SkeletonAnimation cat;
    private readonly SkeletonAnimation[] children;
    private string mood = "hungry";

    public KitchenFamily(LevelScene scene)
    {
        mum = scene.Place(
            "mother",
            new Actor(Cast.Mum)
                .Plays("idle", Motions.PresentRight)
                .Plays("talk", Motions.PresentRight.Talking())
                .Plays("think", Motions.Think)
                .Plays("work", Motions.Work.Face(Expression.Singing))
                .Plays("shocked", Motions.Shocked)
                .Plays("sly", Motions.Idle, Poses.HandsOnHips.Face(Expression.Sly))
                .Plays("proud", Motions.Proud.Talking())
        );
        mum.React("talk", seconds: 3);
        children =
        [
            scene.Place("son", Child(Cast.Boy, Motions.Sad)),
            scene.Place(
                "daughter",
                Child(Cast.Girl, Motions.Idle.With(Poses.ArmsFolded).Face(Expression.Grumpy))
            ),
        ];
        cat = scene.Place(
            "cat",
            new Actor(Animal.Cat).Plays("idle", AnimalMotions.Sit).Plays("beg", AnimalMotions.Beg)
        );

        mumAtDinner = scene.Place(
            "dining-mother",
            new Actor(Cast.Mum)
                .Plays("idle", Motions.Idle, Poses.HandsOnHips.Look(1).Face(Expression.Puzzled).Talking())
                .Plays("proud", Motions.Idle, Poses.HandsClasped.Face(Expression.Happy))
        );
        scene.Place("dining-cat", Animal.Cat, AnimalMotions.Beg.Face(Expression.InLove));
        scene.Place("dining-son", Cast.Boy, Motions.Eat);
        scene.Place("dining-daughter", Cast.Girl, Motions.Laugh);
    }

    /// <summary>
    /// Acts on the second Mum, the one in the dining room; the Mum at the stove is left alone.
    /// </summary>
    public void PoseAtDinner() => mumAtDinner.Strike("proud");

    public void Hope() => React("think", "hope");

    public void Watch() => React("work", "hope");

    public void Despair() => React("shocked", "cry");

    public void Grimace() => React("sly", "yuck");

    /// <summary>
    /// Loops from then on, as nothing here sets the cat back to idle.
    /// </summary>
    public void TemptTheCat() => cat.SetAnimation("beg", loop: true);

    public void Rejoice()
    {
        // Has to come before React, which reads the mood at once: the other way round, the first
        // cheer would fall back to hungry. The mood never returns to hungry, so a later Despair
        // makes the children cry and then look eager again.
        mood = "eager";
        React("proud", "cheer");
    }

    /// <summary>
    /// The children have no idle of their own; hungry and eager are what they rest in, so both
    /// names must match the values of mood.
    /// </summary>
    private static Actor Child(Person child, Motion hungry) =>
        new Actor(child)
            .Plays("hungry", hungry)
            .Plays("eager", Motions.Listen.Face(Expression.Happy))
            .Plays("hope", Motions.Idle, Poses.HandsClasped.Face(Expression.Amazed))
            .Plays("cry", Motions.Cry)
            .Plays("yuck", Motions.Refuse.Face(Expression.Sick))
            .Plays("cheer", Motions.Cheer);

    private void React(string mumDoes, string childrenDo)
    {
        mum.React(mumDoes);
        foreach (var child in children)
            child.React(childrenDo, then: mood);
    }
}
