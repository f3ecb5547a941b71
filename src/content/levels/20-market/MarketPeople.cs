/*
 * Describes the two duellists and places them in the scene, each with a set of named animations.
 * Creating an instance is enough to place both, since the property initialisers call scene.Place,
 * the girl first and then the seller. MarketTemplate then plays the animations by name, so a
 * renamed one must be changed there too.
 */
namespace Tozzle.Content;

/// <summary>The sharp young shopper and the stallholder who means to fleece her.</summary>
internal sealed class MarketPeople(LevelScene scene)
{
    /// <summary>
    /// Static because MarketTemplate also draws the health bars from these two descriptions, so a
    /// change of looks here reaches both the figure and its bar.
    /// </summary>
    public static readonly Person Shopper = new()
    {
        Build = Build.Teen,
        SkinTone = SkinTones.Brown,
        Hair = Hair.Plaits.In(HairColors.Black),
        Hat = Hat.Bow.In(Palette.Yellow),
        Clothes = Clothes.Dungarees,
        Trousers = Trousers.Long.In(Palette.Blue),
        Shoes = Shoes.Boots.In(Palette.Red),
        HasLashes = true,
    };
    public static readonly Person Cheat = new()
    {
        Build = Build.Stout,
        Hair = Hair.Bob.In(HairColors.Auburn),
        Hat = Hat.SunHat,
        Clothes = Clothes.Apron.In(Palette.Purple),
        Marking = Marking.MakeUp,
        Face = Expression.Sly,
        HasLashes = true,
    };

    /// <summary>
    /// The "shopping" prop starts hidden and is shown only by "end", her losing animation, where
    /// she cries with both arms moved.
    /// </summary>
    public SkeletonAnimation Girl { get; } =
        scene.Place(
            "girl",
            new Actor(Shopper)
                .Prop(
                    "shopping",
                    scene.Drawing.Part("junk"),
                    on: "clothes",
                    y: 190,
                    over: "sign",
                    hidden: true
                )
                .Plays("idle", Motions.Think.Look(1, 0.2f).Face(Expression.Sly))
                .Plays("begin", Motions.Proud.Face(Expression.Happy with { Brows = "cross" }).Talking())
                .Plays("talk", Motions.Point.Face(Expression.Wicked).Talking())
                .Plays("attacked", Motions.Hit.Lasting(1.4f))
                .Plays("proud", Motions.Proud)
                .Plays("cheer", Motions.Cheer)
                .Plays("end", Motions.Sad.Arm(Side.Both, 40, -60).Face(Expression.Crying).Show("shopping"))
        );

    /// <summary>
    /// In "end" the pumpkin falls from 300 to 0 in 0.25 s, and the hat is hidden at that same 0.25
    /// s, just as the pumpkin lands over it. Keep the two times equal.
    /// </summary>
    public SkeletonAnimation Seller { get; } =
        scene.Place(
            "seller",
            new Actor(Cheat)
                .Prop("pumpkin", scene.Drawing.Part("pumpkin-hat"), on: "skull", over: "hat", hidden: true)
                .Plays("idle", Motions.Idle, Poses.ArmsFolded.Look(0.8f))
                .Plays(
                    "talk",
                    Motions.Idle.With(Poses.HandsOnHips).Look(0.8f).Face(Expression.Wink).Talking()
                )
                .Plays("attacked", Motions.Shocked.Lasting(0.6f).Then(Motions.Angry))
                .Plays("gloat", Motions.Laugh)
                .Plays(
                    "end",
                    Motions
                        .Dizzy.Show("pumpkin")
                        .Hide("hat", at: 0.25f)
                        .With(Motion.Once(0.25f).MoveY("pumpkin", (0, 300), (0.25f, 0, Ease.InQuad)))
                )
        );
}
