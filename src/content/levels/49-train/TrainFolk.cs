/*
 * Places the driver, the passengers, a dog and a buzzard on the train scene, and offers a method
 * for each moment of the story. Nearly all of these go through two helpers: Please settles a
 * traveller into "happy", and React plays a passing animation and then returns to a resting one.
 * The set of contented travellers links the two, since it decides which resting animation that is.
 * Chase stands apart and moves the dog.
 */
namespace Tozzle.Content;

/// <summary>The driver, and the passengers who suffer until their carriage is whole.</summary>
internal sealed class TrainFolk
{
    private static readonly Person Driver = new()
    {
        Build = Build.Stout,
        SkinTone = SkinTones.Tan,
        Hair = Hair.Crop.In(HairColors.White),
        Hat = Hat.PeakedCap.In(Palette.Blue),
        Beard = Beard.Handlebar.In(HairColors.White),
        Clothes = Clothes.Dungarees,
    };
    private static readonly Person Lady = new()
    {
        SkinTone = SkinTones.Deep,
        Hair = Hair.Bun.In(HairColors.Black),
        Clothes = Clothes.Gown,
        HasLashes = true,
    };
    private static readonly Person Gent = new()
    {
        SkinTone = SkinTones.Pale,
        Hair = Hair.Balding.In(HairColors.Auburn),
        Glasses = Glasses.Round,
        Clothes = Clothes.Suit.In(Palette.Plum, Palette.Yellow),
    };
    private static readonly Person Boy = new()
    {
        Build = Build.Child,
        SkinTone = SkinTones.Olive,
        Hair = Hair.Crop,
        Hat = Hat.Fedora.In(Palette.Tan),
        Clothes = Clothes.StarTee,
        Trousers = Trousers.Shorts,
        Shoes = Shoes.Boots,
    };

    private readonly SkeletonAnimation driver;
    private readonly SkeletonAnimation lady;
    private readonly SkeletonAnimation gent;
    private readonly SkeletonAnimation boy;
    private readonly SkeletonAnimation dog;
    /// <summary>
    /// Those already pleased. Nothing is ever removed, so a traveller who is content stays so.
    /// </summary>
    private readonly HashSet<SkeletonAnimation> content = [];

    public TrainFolk(LevelScene scene)
    {
        // Shared by the lady and the gent, the two whom EnjoyShade later pleases.
        var hot = new Expression("sly", "sad", "gasp", "red", "drops");
        var fanning = Motions.Wave.Speed(2).Face(hot);
        driver = scene.Place("driver", Traveller(Driver, Motions.Think, Motions.Wave));
        lady = scene.Place("lady", Traveller(Lady, fanning, Motions.Love));
        gent = scene.Place("gent", Traveller(Gent, Motions.Dizzy.Face(hot), Motions.Proud));
        boy = scene.Place("boy", Traveller(Boy, Motions.Flail, Motions.Eat));
        // Kept so that Chase can bring it out; the buzzard below just idles and needs no field.
        dog = scene.Place("dog", Animal.Dog, AnimalMotions.Run.Face(Expression.InLove));
        scene.Place("buzzard", Animal.Bird.In(Palette.Slate), BirdMotions.Idle.Face(Expression.Sly));
    }

    public void Approve() => React(driver, "cheer");

    /// <summary>
    /// The boy is left out and carries on with what he is doing.
    /// </summary>
    public void Protest()
    {
        foreach (var witness in (SkeletonAnimation[])[driver, lady, gent])
            React(witness, "shocked");
    }

    public void SetOff() => Please(driver);

    public void Roll() => React(gent, "cheer");

    public void EnjoyShade()
    {
        Please(lady);
        Please(gent);
    }

    public void EnjoySausages() => Please(boy);

    /// <summary>
    /// The move is relative, so the dog runs 0.6 units on from where it stands, and a second call
    /// would take it 0.6 further.
    /// </summary>
    public void Chase()
    {
        dog.Show();
        dog.Owner.LocalMoveXTo(0.6f, 1).Relative();
    }

    /// <summary>
    /// Striking "happy" alone would not last: the next React would send the traveller back to
    /// "idle" if it were not in the set.
    /// </summary>
    private void Please(SkeletonAnimation traveller)
    {
        content.Add(traveller);
        traveller.Strike("happy");
    }

    /// <summary>
    /// The resting animation is chosen at the time of the call. The driver shocked before SetOff
    /// goes back to "idle", his thinking; after it he goes back to "happy", his waving.
    /// </summary>
    private void React(SkeletonAnimation traveller, string animation) =>
        traveller.React(animation, then: content.Contains(traveller) ? "happy" : "idle");

    /// <summary>
    /// Gives all four travellers the same four names, which is what lets Please and React take any
    /// of them. The dog is placed without these names, so it must not be passed to either.
    /// </summary>
    private static Actor Traveller(Person person, Motion waiting, Motion happy) =>
        new Actor(person)
            .Plays("idle", waiting)
            .Plays("happy", happy)
            .Plays("cheer", Motions.Laugh)
            .Plays("shocked", Motions.Shocked);
}
