/*
 * Builds the girl, the dog and the speaker for the bathroom level, and holds the tables of slots
 * and moods that go with the girl. BathroomTemplate.Wire places the three actors and hands Slots
 * to Level33Girl. After each drop, Brighten raises its count and plays the first row of Moods that
 * the count reaches, so the rows must run from high to low: a count of 4 passes over 8 and 6 and
 * stops at 3, "waking". The names are plain strings, so a slot or mood renamed in a table must be
 * renamed in the Layer, Prop or Plays call too.
 */
using static Tozzle.Content.Motions;

namespace Tozzle.Content;

/// <summary>The girl late for the school show, still in her pyjamas; the dog on the mat; the speaker by the door.</summary>
internal static class BathroomCast
{
    /// <summary>Her slots, by the index that the level's operations use.</summary>
    public static readonly string[] Slots =
    [
        "specs",
        "towel",
        "sunburn",
        "eye-bags",
        "bed-hair",
        "duck",
        "plaits",
        "flower",
        "boot-l",
        "boot-r",
        "cockroach",
        "slipper",
        "uniform",
        "pyjamas",
        "grass-skirt",
    ];

    /// <summary>Her face as she gets ready: the first whose number of steps she has done.</summary>
    public static readonly (int Done, string Mood)[] Moods =
    [
        (8, "ready"),
        (6, "better"),
        (3, "waking"),
        (1, "squinting"),
        (0, "idle"),
    ];

    /// <summary>
    /// She is bald and barefoot underneath because her hair and footwear come and go as slots:
    /// "bed-hair" shows at the start while "plaits" waits hidden, and the boots and slipper are
    /// hidden props on her feet. Whatever lacks the hidden flag is her state before any help. Each
    /// name in Slots has its Layer or Prop here, and each mood in Moods its Plays; "pleased" comes
    /// before the new mood after a drop.
    /// </summary>
    public static Actor Girl(Illustration art) =>
        new Actor(
            Cast.Girl with
            {
                SkinTone = SkinTones.Tan,
                Hair = Hair.Bald,
                Clothes = Clothes.Tee.In(Palette.Paper),
                Shoes = Shoes.Bare,
            }
        )
            .Layer("pyjamas", Clothes.Pyjamas.In(Color.Hex(0xb48ad9), Palette.Paper))
            .Layer("uniform", Clothes.Uniform.In(Color.Hex(0x3d5a9e), Palette.Paper), hidden: true)
            .Prop("grass-skirt", art.Part("grass-skirt-on"), on: "clothes", hidden: true)
            .Prop("towel", art.Part("towel-on"), on: "clothes", over: "uniform")
            .Layer("bed-hair", Hair.Tousled.In(HairColors.Black))
            .Layer("plaits", Hair.Plaits.In(HairColors.Black), hidden: true)
            .Prop("duck", art.Part("duck"), on: "skull", x: 40, y: 110, scale: 0.8f)
            .Prop("flower", art.Part("flower"), on: "skull", x: -80, y: 80, hidden: true)
            .Prop("sunburn", art.Part("sunburn"), on: "face", over: "skull")
            .Prop("eye-bags", art.Part("eye-bags"), on: "face", over: "skull")
            .Layer("specs", Glasses.Round.In(Color.Hex(0x3d8fd9)), hidden: true)
            .Prop("slipper", art.Part("slipper-on"), on: "foot-l", hidden: true)
            .Prop("cockroach", art.Part("cockroach-on"), on: "foot-l", y: 10, scale: 1.5f)
            .Prop("boot-l", art.Part("boot-on"), on: "foot-l", hidden: true)
            .Prop("boot-r", art.Part("boot-on"), on: "foot-r", hidden: true)
            .Plays("idle", Idle.With(Poses.Shrugging).Face(Expression.Scared with { Sign = "drops" }))
            .Plays("squinting", Idle.Face(Expression.Puzzled))
            .Plays("waking", Idle.With(Poses.HandsOnHips).Face(Expression.Content))
            .Plays("better", Proud.Face(Expression.Happy))
            .Plays(
                "ready",
                Idle.Arm(Side.Right, 150, 20, "point").Face(Expression.Sly with { Sign = "idea" })
            )
            .Plays("pleased", Cheer.Face(Expression.Laugh))
            .Plays("hula", Hula.Face(Expression.Singing))
            .Plays("end", Hula.Face(Expression.Laugh with { Sign = "notes" }))
            .Plays("begin", Proud.With(Poses.ArmsUp).Face(Expression.Happy with { Sign = "stars" }));

    /// <summary>
    /// He sleeps through "idle", so Brighten's "wag, then idle" wakes him for a moment at each drop
    /// and lets him doze off again. PoseWin strikes "end" on him, the girl and the speaker alike.
    /// </summary>
    public static Actor Dog() =>
        new Actor(Animal.Dog.In(Color.Hex(0xd9a066)))
            .Plays("idle", AnimalMotions.Sleep)
            .Plays("wag", AnimalMotions.Happy.Face(Expression.Amazed))
            .Plays("end", AnimalMotions.Happy.Face(Expression.Laugh with { Sign = "notes" }));

    /// <summary>Silent until the last step; then it thumps.</summary>
    public static Actor Speaker(Illustration art) =>
        new Actor(new Jointed(art, "speaker"))
            .Plays("idle", Motion.Loop(2).Squash("box", 1, 1, 1))
            .Plays("end", Motion.Loop(0.4f).Scale("cone", 1, 1.25f, 1).Squash("box", 1, 0.94f, 1));

    /// <summary>Hips that sway and hands that wave, as in any hula.</summary>
    private static Motion Hula =>
        Dance
            .Arm(Side.Left, 80, 40, "open")
            .Arm(Side.Right, 80, 40, "open")
            .Rock("hips", 10, 0.6f)
            .Rock("torso", -5, 0.6f);
}
