/*
 * Turns the paired choices into skins for the understudy, once for each room. InDressingRoom and
 * OnStage both start from Undecided, then walk a Level_7 dictionary from step and side to skin
 * name, using Option to find the thing and AddSkin to dress her in it.
 */
namespace Tozzle.Content;

/// <summary>What the understudy can be given to wear, as skins named after the things.</summary>
internal sealed class BackstageWardrobe(Illustration art)
{
    /// <summary>
    /// The row is the step number and the column the side, so the order must agree with the keys in
    /// the Level_7 dictionaries.
    /// </summary>
    public static readonly (string Left, string Right)[] Options =
    [
        ("mop", "beehive"),
        ("banana-suit", "gown"),
        ("boa", "sausages"),
        ("star-paint", "tiger-paint"),
        ("boot", "slipper"),
        ("microphone", "dryer"),
    ];

    private static readonly Person Understudy = new()
    {
        SkinTone = SkinTones.Tan,
        Hair = Hair.Rollers,
        Clothes = Clothes.Dress,
        Shoes = Shoes.Bare,
        HasLashes = true,
    };

    /// <summary>The girl as she comes in, with the skins that the first room knows.</summary>
    public Actor InDressingRoom()
    {
        var girl = Undecided()
            .Skin("Body/Body")
            .Skin("Face/face1", Understudy with { Marking = Marking.Freckles })
            .Skin("Outfit/outfit", Understudy with { Clothes = Clothes.Robe.In(Palette.Mint, Color.White) });
        foreach (var ((step, side), skin) in Level_7.SkinLeftOrRightDict)
            AddSkin(girl, skin, Option((int)step, (int)side));
        return girl;
    }

    public Actor OnStage()
    {
        var girl = Undecided().Skin("Body");
        foreach (var ((step, side), skin) in Level_7.SkinNameGirl2Dict)
            AddSkin(girl, skin, Option(step, side));
        return girl;
    }

    /// <summary>Puts every right answer on someone made by <see cref="OnStage"/>.</summary>
    public static void DressAsStar(SkeletonAnimation girl) =>
        girl.Wear(
            Level_7.CorrectAnswerSteps.Select((side, step) => Level_7.SkinNameGirl2Dict[(step, (int)side)])
        );

    /// <summary>
    /// Step 2 with side 1 gives "sausages"; any side but 0 counts as right.
    /// </summary>
    private static string Option(int step, int side) => side == 0 ? Options[step].Left : Options[step].Right;

    /// <summary>
    /// The neckwear slot starts empty, ready for the boa or sausages to fill it.
    /// </summary>
    private static Actor Undecided() =>
        new Actor(Understudy).Prop("neckwear", null, on: "clothes", over: "sleeve-r");

    private Actor AddSkin(Actor girl, string skin, string thing) =>
        thing is "boa" or "sausages"
            ? girl.Skin(skin, ("neckwear", art.Part(thing)))
            : girl.Skin(skin, Wearing(thing));

    /// <summary>
    /// Each look changes one feature of the plain understudy. The last case takes any other name as
    /// something to hold, here the microphone or dryer.
    /// </summary>
    private Person Wearing(string thing) =>
        thing switch
        {
            "mop" or "beehive" => Understudy with { Hair = new Hair(art, thing).In(HairColors.Brown) },
            "banana-suit" or "gown" => Understudy with
            {
                Clothes = new Clothes(art, thing) { IsDress = true, Sleeves = Sleeves.None },
            },
            "star-paint" or "tiger-paint" => Understudy with { Marking = new Marking(art, thing) },
            "boot" or "slipper" => Understudy with { Shoes = new Shoes(art, thing) },
            _ => Understudy with { InRightHand = art.Part(thing) },
        };
}
