/*
 * Builds the eleven sleeping figures of the house and places each in the scene, keeping the
 * resulting animations for the template to hand to the level. Seated, Standing and Pet give the
 * single people and animals a common set of clips, "idle", "action" and "end", to which a few
 * figures add their own. The mother and son share one figure, so each mix of asleep and awake
 * needs its own clip. The jar and the spider are jointed drawings that swap a sleeping face for a
 * waking one.
 */
namespace Tozzle.Content;

/// <summary>A whole household asleep at noon, down to the jam jar, each with a waking of their own.</summary>
internal sealed class SleepyHouseFolk
{
    /// <summary>
    /// These three are the seated motions shared by the pair on the sofa and by Seated; Standing
    /// uses upright ones of its own.
    /// </summary>
    private static readonly Motion Asleep = Motions.Sleep.Seated();
    private static readonly Motion Awake = Motions.Sit.Face(Expression.Happy);
    private static readonly Motion Waking = Motions.Shocked.Seated().Face(Expression.Amazed);

    private static readonly Person MumLook = Cast.Mum with
    {
        SkinTone = SkinTones.Deep,
        Hair = Hair.Afro.In(HairColors.Black),
        Clothes = Clothes.Robe.In(Color.Hex(0x9f6fd0)),
        Shoes = Shoes.Slippers.In(Color.Hex(0xffb3c7)),
    };

    private static readonly Person SonLook = Cast.Boy with
    {
        SkinTone = SkinTones.Deep,
        Hair = Hair.Crop.In(HairColors.Black),
        Clothes = Clothes.Pyjamas.In(Color.Hex(0x6cc4d8)),
        Trousers = Trousers.Long.In(Color.Hex(0x6cc4d8)),
    };

    public SleepyHouseFolk(LevelScene scene)
    {
        var art = scene.Drawing;
        // One clip moves both people, so the clips cover either order of waking. If Mum is first,
        // "action1" wakes her, "idle2.1" holds her awake beside a sleeping son, and "action4"
        // wakes him. If the son is first, the clips are "action3", "idle1.2" and "action2". Both
        // orders end in "idle2.2", where the two laugh. In each action, the one who isn't waking
        // keeps their present state for a length of 1.
        MomSon = scene.Place(
            "mom-son",
            new Actor()
                .With("mom", MumLook, x: -110)
                .With("son", SonLook, x: 110)
                .Plays("idle", Asleep.For("mom"), Asleep.For("son"))
                .Plays("action1", Waking.For("mom"), Asleep.Lasting(1).For("son"))
                .Plays("idle2.1", Awake.For("mom"), Asleep.For("son"))
                .Plays("action2", Waking.For("mom"), Awake.Lasting(1).For("son"))
                .Plays("idle2.2", Motions.Laugh.Seated().For("mom"), Motions.Laugh.Seated().For("son"))
                .Plays("action3", Asleep.Lasting(1).For("mom"), Waking.For("son"))
                .Plays("idle1.2", Asleep.For("mom"), Awake.For("son"))
                .Plays("action4", Awake.Lasting(1).For("mom"), Waking.For("son"))
        );
        Grandma = scene.Place(
            "grandma",
            Seated(Cast.Granny with { Clothes = Clothes.Cardigan.In(Color.Hex(0x5fa04a)) })
        );
        Jack = scene.Place(
            "jack",
            Seated(
                Cast.Dad with
                {
                    SkinTone = SkinTones.Deep,
                    Clothes = Clothes.Jumper.In(Color.Hex(0xffc94d)),
                }
            )
        );
        Rose = scene.Place(
            "rose",
            Seated(Cast.Girl with { SkinTone = SkinTones.Deep, Hair = Hair.Pigtails.In(HairColors.Black) })
        );
        Brother = scene.Place(
            "brother",
            Standing(
                Cast.Student with
                {
                    SkinTone = SkinTones.Deep,
                    Hair = Hair.Crop.In(HairColors.Black),
                    Clothes = Clothes.Hoodie.In(Color.Hex(0xef4f5c)),
                }
            )
        );
        // Standing has already given this figure an "end", so the wave added here has to come
        // after it to take its place. "begin2" is the sly, half-awake state between the two steps
        // of waking him, and the mouse has one too.
        Neighbour = scene.Place(
            "neighbour",
            Standing(Cast.Grandpa with { SkinTone = SkinTones.Pale })
                .Plays("begin2", Motions.Angry.Face(Expression.Grumpy with { Eyes = "sly" }))
                .Plays("end", Motions.Wave.Face(Expression.Laugh))
        );
        Cat = scene.Place("cat", Pet(Animal.Cat, AnimalMotions.Pounce));
        Dog = scene.Place("dog", Pet(Animal.Dog.In(Color.Hex(0xc98f5a)), AnimalMotions.Beg));
        Mouse = scene.Place(
            "mouse",
            Pet(Animal.Mouse, AnimalMotions.Scared)
                .Plays("begin2", AnimalMotions.Idle.Face(Expression.Puzzled with { Eyes = "sly" }))
        );
        // The lid's keys are pairs of time and height: it springs up by 70 at 0.3 and bounces back
        // to 0 at 0.8, just as the clip ends. "end" repeats the change of face because PoseWin
        // strikes it directly, without "action" having played. The looping values finish where
        // they start, so that the repeat doesn't jump.
        Jar = scene.Place(
            "jar",
            new Actor(new Jointed(art, "jar"))
                .Plays("idle", Motion.Loop(3).Squash("jar", 1, 0.97f, 1))
                .Plays(
                    "action",
                    Motion
                        .Once(0.8f)
                        .MoveY("lid", (0, 0), (0.3f, 70, Ease.OutBack), (0.8f, 0, Ease.OutBounce))
                        .Hide("jar-sleep")
                        .Show("jar-face")
                )
                .Plays(
                    "end",
                    Motion
                        .Loop(0.8f)
                        .Turn("lid", -8, 8, -8)
                        .Squash("jar", 1, 1.05f, 1)
                        .Hide("jar-sleep")
                        .Show("jar-face")
                )
        );
        // As with the jar, both waking clips change the face themselves. The rocking is given the
        // same 1.6 as the loop it sits in; keep the two equal so that the swing meets its own
        // start.
        Spider = scene.Place(
            "spider",
            new Actor(new Jointed(art, "spider"))
                .Plays("idle", Motion.Loop(3).Squash("spider-body", 1, 0.95f, 1))
                .Plays(
                    "action",
                    Motion
                        .Once(0.8f)
                        .ScaleY("spider-body", 1, 1.3f, 1)
                        .Hide("spider-sleep")
                        .Show("spider-eyes")
                )
                .Plays(
                    "end",
                    Motion.Loop(1.6f).Rock("spider", 14, 1.6f).Hide("spider-sleep").Show("spider-eyes")
                )
        );
    }

    public SkeletonAnimation MomSon { get; }

    public SkeletonAnimation Grandma { get; }

    public SkeletonAnimation Jack { get; }

    public SkeletonAnimation Rose { get; }

    public SkeletonAnimation Brother { get; }

    public SkeletonAnimation Neighbour { get; }

    public SkeletonAnimation Cat { get; }

    public SkeletonAnimation Dog { get; }

    public SkeletonAnimation Mouse { get; }

    public SkeletonAnimation Jar { get; }

    public SkeletonAnimation Spider { get; }

    /// <summary>
    /// Takes only the look, since everyone seated sleeps, wakes and laughs alike. Like the two
    /// builders below, it returns the actor, so a caller can chain further clips to it.
    /// </summary>
    private static Actor Seated(Person look) =>
        new Actor(look).Plays("idle", Asleep).Plays("action", Waking).Plays("end", Motions.Laugh.Seated());

    private static Actor Standing(Person look) =>
        new Actor(look)
            .Plays("idle", Motions.Sleep)
            .Plays("action", Motions.Shocked.Face(Expression.Amazed))
            .Plays("end", Motions.Cheer);

    /// <summary>
    /// Only the waking motion differs between animals: the cat pounces, the dog begs and the mouse
    /// takes fright.
    /// </summary>
    private static Actor Pet(Animal animal, Motion action) =>
        new Actor(animal)
            .Plays("idle", AnimalMotions.Sleep)
            .Plays("action", action)
            .Plays("end", AnimalMotions.Happy);
}
