/*
 * Describes the three runners of the chase and builds each into an actor with its removable things
 * and its poses. ChaseTemplate.Wire places the actors, and from then on their slots and poses are
 * reached by name alone: drags and PoseWin clear and show slots, while ChasePace reads the pose
 * being played to decide what comes next. It moves Grandpa between "begin", "stride" from 40 and
 * "sprint" from 70, so a speed of 39 still gives "begin". When he and the villain are both in
 * "action", it switches him to "alone". A name changed here must change in those places too.
 */
namespace Tozzle.Content;

/// <summary>
/// A grandpa and a granny out for the evening in all their finery, and the masked villain with the rubber mallet
/// who is after them. Everything the player takes off them is a prop in a slot of its own.
/// </summary>
internal static class ChaseCast
{
    /// <summary>
    /// Bare feet matter here: his flippers are a layer that Him adds on top, so clearing that slot
    /// when they are dragged to the villain leaves feet rather than shoes, and the skates hang on
    /// those same feet once Granny's rollers reach him. The with expression makes a changed copy,
    /// so Cast.Grandpa itself stays as it was for other users.
    /// </summary>
    public static readonly Person Grandpa = Cast.Grandpa with
    {
        SkinTone = SkinTones.Fair,
        Hair = Hair.Balding.In(HairColors.White),
        Beard = Beard.Moustache.In(HairColors.White),
        Clothes = Clothes.Shirt.In(Color.Hex(0xbfe3f7), Palette.Red),
        Trousers = Trousers.Shorts.In(Color.Hex(0x6d7fb8)),
        Shoes = Shoes.Bare,
        Marking = Marking.Wrinkles,
    };

    /// <summary>
    /// Her red heels are a layer added by Her, which is why she is barefoot underneath: they can go
    /// to the villain and leave her feet behind. The rollers and the curler are likewise props on
    /// the skull, apart from the bob, so her hair remains when their slots are cleared. The
    /// "totter" mark has its own slot and must be cleared along with the heels.
    /// </summary>
    public static readonly Person Granny = Cast.Granny with
    {
        SkinTone = SkinTones.Brown,
        Hair = Hair.Bob.In(HairColors.Grey),
        Clothes = Clothes.Dress.In(Color.Hex(0xd66fb0)),
        Shoes = Shoes.Bare,
        Glasses = Glasses.Round.In(Color.Hex(0x6b4a8a)),
        Marking = Marking.Wrinkles,
        HasLashes = true,
    };

    /// <summary>
    /// His boots, mask and beanie belong to the person, not to slots, so nothing in the props'
    /// wiring takes them off. The beanie also gives the hood something to lie over: Villain places
    /// "hood" above "hat", and Blind shows it for 1.6 seconds. His stumbles end in "idle", or in
    /// "flap" once he wears the flippers, so both poses must exist. ChasePace holds him where he is
    /// during "tired" and draws him towards Granny during "action".
    /// </summary>
    public static readonly Person Masked = Cast.Burglar with
    {
        Build = Build.Burly,
        SkinTone = SkinTones.Olive,
        Glasses = Glasses.Mask,
        Hat = Hat.Beanie.In(Color.Hex(0x3b3a4a), Palette.Red),
        Shoes = Shoes.Boots.In(HairColors.Black),
    };

    /// <summary>Creaky, hungry and dressed for a cold night: a vest, flippers for the beach, an oil can.</summary>
    public static Actor Him(Illustration art) =>
        new Actor(Grandpa)
            .Prop("rocket-pack", art.Part("rocket-pack"), on: "clothes", over: "hair-back", hidden: true)
            .Prop("rocket-flame", art.Part("rocket-flame"), on: "rocket-pack", hidden: true)
            .Prop("fart", art.Part("fart"), hidden: true)
            .Prop("dust", art.Part("dust"), hidden: true)
            .Prop("speed-lines", art.Part("speed-lines"), hidden: true)
            .Prop("jackfruit", art.Part("jackfruit"), on: "clothes")
            .Prop("vest", art.Part("vest"), on: "clothes")
            .Layer("flippers", new Shoes(art, "flipper"))
            .Prop("skate-l", art.Part("skate"), on: "foot-l", hidden: true)
            .Prop("skate-r", art.Part("skate"), on: "foot-r", hidden: true)
            .Prop("creak", art.Part("creak"), on: "shin-r")
            .Prop("oil-shine", art.Part("oil-shine"), on: "shin-r", hidden: true)
            .Prop("oil-can", art.Part("oil-can"), on: "grip-l")
            .Prop("dau_ong_2", art.Part("panic"), on: "skull")
            .Plays("begin", Motions.Flee.Speed(0.7f).Face(Expression.Scared with { Sign = "drops" }))
            .Plays("stride", Motions.Run.Face(Expression.Worried with { Mouth = "open" }))
            .Plays("sprint", Motions.Run.Speed(1.5f).Face(Expression.Laugh))
            .Plays("action2", Motions.Idle.With(Poses.ArmsUp).Taking(0.6f).Face(Expression.Amazed))
            .Plays("action", Motions.Run.Speed(1.8f).Face(Expression.Laugh with { Sign = "stars" }))
            .Plays("alone", Motions.Flee.Speed(1.8f).Face(Expression.Shocked));

    /// <summary>Tottering along in heels and rollers, with her supper in one hand; her ankles wobble in the heels.</summary>
    public static Actor Her(Illustration art) =>
        new Actor(Granny)
            .Layer("heels", Shoes.Heels.In(Palette.Red))
            .Prop("totter", art.Part("totter"), on: "foot-r")
            .Prop("rollers", art.Part("rollers"), on: "skull")
            .Prop("curler", art.Part("curler"), on: "skull")
            .Prop("bracelet", art.Part("bracelet"), on: "hand-l")
            .Prop("sausage", art.Part("sausage"), on: "grip-r")
            .Prop("nv_ba_dau_3", art.Part("panic"), on: "skull")
            .Prop("hearts", art.Part("hearts"), on: "skull", hidden: true)
            .Plays(
                "idle",
                Motions
                    .Run.Speed(0.8f)
                    .Arm(Side.Right, lift: 70, bend: 10, "open")
                    .Face(Expression.Worried with { Mouth = "wobbly" })
            )
            .Plays(
                "glad",
                Motions.Run.Speed(0.9f).Arm(Side.Right, lift: 70, bend: 10, "open").Face(Expression.Happy)
            )
            .Plays("action", Motions.Angry.Face(Expression.Angry))
            .Plays("action2", Motions.Scared.Face(Expression.Scared))
            .Plays("action3", Motions.Idle.With(Poses.HandsOnHips).Face(Expression.Grumpy))
            .Plays("action4", Motions.Cry)
            .Plays("hooray", Motions.Run.Speed(0.8f).With(Poses.ArmsUp).Face(Expression.Laugh));

    /// <summary>Big, masked, and armed with nothing worse than a squeaky mallet and a firework.</summary>
    public static Actor Villain(Illustration art) =>
        new Actor(Masked)
            .Prop("mallet", art.Part("mallet"), on: "grip-r")
            .Prop("rocket", art.Part("rocket"), on: "grip-l")
            .Layer("his-flippers", new Shoes(art, "flipper"), hidden: true)
            .Prop("hood", art.Part("vest-hood"), on: "skull", over: "hat", hidden: true)
            .Prop("bump", art.Part("bump"), on: "skull", hidden: true)
            .Plays(
                "idle",
                Motions.Run.Speed(1.1f).Arm(Side.Right, lift: 150, bend: 30).Face(Expression.Wicked)
            )
            .Plays("slip", Motions.Flail.Face(Expression.Shocked))
            .Plays("huh", Motions.Idle.With(Poses.Shrugging).Face(Expression.Puzzled))
            .Plays("ouch", Motions.Dizzy)
            .Plays("blind", Motions.Flail.Face(Expression.Puzzled))
            .Plays("flap", Motions.Walk.Speed(1.6f).Face(Expression.Puzzled))
            .Plays("action", Motions.Point.Hide("mallet").Face(Expression.Wicked with { Mouth = "laugh" }))
            .Plays("tired", Motions.Fall.Face(Expression.Dizzy));
}
