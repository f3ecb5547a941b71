/*
 * Builds the people of the tower block, one method for each. Each method describes a look, wraps
 * it in an actor with named clips, places it in the scene under its id and returns the animation
 * for the caller to play. Nothing is kept between calls, so the methods can run in any order, but
 * calling one again places its figure again. The animals are placed together and nothing is
 * returned for them.
 */
namespace Tozzle.Content;

/// <summary>Who lives on each storey of the tower block.</summary>
internal sealed class TowerNeighbours(LevelScene scene)
{
    public SkeletonAnimation Cook()
    {
        var cook = new Person
        {
            Build = Build.Stout,
            SkinTone = SkinTones.Deep,
            Hair = Hair.Crop,
            Hat = Hat.Toque,
            Beard = Beard.Handlebar,
            Clothes = Clothes.Chef,
            InLeftHand = Part("tongs"),
        };
        // The tongs belong to the look itself, through InLeftHand, so no Prop is needed for them
        // here.
        return scene.Place(
            "cook",
            new Actor(cook)
                .Plays("idle", Motions.Point.Face(Expression.Worried).Look(1, 1))
                .Plays("cheer", Motions.Cheer)
                .Plays("robbed", Motions.Cry)
        );
    }

    public SkeletonAnimation Sweeper()
    {
        var sweeper = new Person
        {
            SkinTone = SkinTones.Olive,
            Hair = Hair.Rollers,
            Clothes = Clothes.Apron.In(Palette.Orange),
            Shoes = Shoes.Slippers,
            HasLashes = true,
        };
        // The broom hangs from the right grip and moves with that hand, with a rocking of its own
        // in "idle". The jumper names no bone, so its position is relative to the figure as a
        // whole and it doesn't follow the hand. "cross" starts from the same holding pose but
        // moves the left arm.
        return scene.Place(
            "sweeper",
            new Actor(sweeper)
                .Prop("jumper", Part("jumper"), x: -220, y: 860)
                .Prop("broom", Part("long-broom"), on: "grip-r", y: -10)
                .Plays("idle", Motions.Idle, Poses.Holding.Face(Expression.Singing).Rock("broom", 7, 0.9f))
                .Plays("shocked", Motions.Shocked)
                .Plays("cross", Motions.Idle, Poses.Holding.Arm(Side.Left, 54, -100).Face(Expression.Grumpy))
        );
    }

    public SkeletonAnimation Knitter()
    {
        var knitter = new Person
        {
            Build = Build.Elder,
            SkinTone = SkinTones.Brown,
            Hair = Hair.Curls.In(HairColors.White),
            Glasses = Glasses.Round,
            Clothes = Clothes.Cardigan.In(Palette.Blue),
            Shoes = Shoes.Slippers,
        };
        // The cat hangs from her right grip, so it goes wherever a clip takes that hand. In
        // "begin" it also rocks by itself, on top of the holding pose.
        return scene.Place(
            "knitter",
            new Actor(knitter)
                .Prop("cat", Part("dangling-cat"), on: "grip-r", x: 62, y: 84)
                .Plays("idle", Motions.PresentRight.Face(Expression.Content))
                .Plays("begin", Motions.Idle, Poses.Holding.Face(Expression.Sly).Rock("cat", 5, 1.6f))
                .Plays("wave", Motions.Wave.Mirrored())
        );
    }

    public SkeletonAnimation Rocker()
    {
        var rocker = new Person
        {
            Build = Build.Burly,
            Hair = Hair.Mohawk.In(HairColors.Blond),
            Beard = Beard.Full.In(HairColors.Blond),
            Clothes = Clothes.Pyjamas.In(Palette.Pink),
            Trousers = Trousers.Long.In(Palette.Pink),
            Shoes = Shoes.Slippers,
        };
        // The teddy comes from the shared props drawing, not from this scene's own, so Part can't
        // fetch it.
        var teddy = Illustration.Load("props/things.svg").Part("teddy");
        // Shared by "change" and "end", so that the hug he settles into after the shock is the
        // same one he finishes in, and only the face differs.
        var hugging = Motions.Idle.With(Poses.HandsClasped);
        // Each "over" names the layer that a prop is drawn above: the teddy lies over his clothes,
        // the plait over his back hair and the quilt over his right cuff. "change" gives 0.7 to
        // the shock and then moves on to the hug, while "change2" is the shock alone.
        return scene.Place(
            "rocker",
            new Actor(rocker)
                .Prop("teddy", teddy, on: "torso", y: 70, over: "clothes")
                .Prop("plait", Part("pigtail"), on: "size", x: -146, y: 500, scale: 0.85f, over: "hair-back")
                .Prop("quilt", Part("quilt"), on: "size", x: 34, y: 200, scale: 0.95f, over: "cuff-r")
                .Plays("idle", Motions.Sleep, Poses.HandsClasped)
                .Plays("change", Motions.Shocked.Lasting(0.7f).Then(hugging.Face(Expression.Shy)))
                .Plays("change2", Motions.Shocked)
                .Plays("end", hugging.Face(Expression.Wink))
        );
    }

    public SkeletonAnimation Bather()
    {
        var bather = new Person
        {
            SkinTone = SkinTones.Pale,
            Hair = Hair.Balding,
            Hat = Hat.PeakedCap.In(Palette.Paper),
            Beard = Beard.Moustache.In(HairColors.White),
            Clothes = Clothes.Stripes.In(Palette.Red),
            Shoes = Shoes.Bare,
        };
        return scene.Place(
            "bather",
            new Actor(bather)
                .Plays("idle", Motions.Idle.Face(Expression.Singing))
                .Plays("shocked", Motions.Shocked)
                .Plays("wave", Motions.Wave)
        );
    }

    public void AddAnimals()
    {
        // Both pigeons are made from this one tinted bird, and only their motions tell them apart.
        var pigeon = Animal.Bird.In(Color.Hex(0xa9a6c9));
        scene.Place("roof-pigeon", pigeon, BirdMotions.Peck);
        scene.Place("ledge-pigeon", pigeon, BirdMotions.Sing);
        scene.Place("sleeping-cat", Animal.Cat, AnimalMotions.Sleep);
        // The kitten's shadow is faded to 0, so it is drawn without one.
        scene.Place("kitten", Animal.Cat.In(Palette.Grey), AnimalMotions.Happy.Fade("shadow", 0));
    }

    private Sprite Part(string id) => scene.Drawing.Part(id);
}
