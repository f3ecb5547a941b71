/*
 * Builds the second room, where the couple and the yeti act out a win or a loss. Populate starts
 * the scenery effects, places both actors and returns their skeletons, which BoutiqueTemplate
 * gives to the level. The couple is a single actor with two figures, so one "win" or "lose" moves
 * both together. It shares its wardrobe with the shop, so a pick has the same skin name in either
 * room.
 */
using static Tozzle.Content.Side;

namespace Tozzle.Content;

/// <summary>The mountain, where the resident yeti has a prize for the well dressed and a spoon for the frozen.</summary>
internal static class BoutiqueResort
{
    /// <summary>
    /// Public because BoutiqueCast draws the same man at the shop window; a change here shows in
    /// both rooms.
    /// </summary>
    public static readonly Person Boyfriend = new()
    {
        SkinTone = SkinTones.Olive,
        Hair = Hair.Crop,
        Hat = Hat.Beanie.In(Palette.Green),
        Clothes = Clothes.Jumper.In(Palette.Navy, Color.White),
        Trousers = Trousers.Long.In(Palette.Orange),
        Shoes = Shoes.Boots,
    };

    private static readonly Color Fur = Color.Hex(0xf4f1ff);

    public static (SkeletonAnimation Couple, SkeletonAnimation Yeti) Populate(
        LevelScene scene,
        BoutiqueWardrobe wardrobe
    )
    {
        scene.Drift("cloud");
        scene.Sway("gondola", 5);
        scene.Stream("chimney", Effects.Steam);
        scene.Stream("snowfall", loop => Snow(scene.Drawing.Part("flake"), loop));
        return (
            scene.Place("couple", Couple(scene.Drawing, wardrobe)),
            scene.Place("yeti", Yeti(scene.Drawing))
        );
    }

    private static Particles Snow(Sprite flake, bool loop) =>
        new()
        {
            Sprites = [flake],
            Loop = loop,
            Count = 80,
            Seconds = 2.5f,
            Area = new Vector2(11.25f, 15),
            Direction = -100,
            Spread = 30,
            Speed = 1.2f,
            Size = 0.36f,
            Spin = 60,
        };

    /// <summary>
    /// The figures are named "boy" and "girl", and slots are addressed with that prefix, as in
    /// "girl/grip-r". He stands at -355 and she at 0; the board, 170 to the right of his root,
    /// comes to about -185, between them.
    /// </summary>
    private static Actor Couple(Illustration art, BoutiqueWardrobe wardrobe)
    {
        var couple = new Actor().With("boy", Boyfriend, x: -355).With("girl", BoutiqueWardrobe.Shopper);
        var frozen = Poses
            .Standing.Arm(Both, 34, 100, "open")
            .Look(1)
            .Face(Expression.Scared with { Mouth = "teeth", Flush = null });
        // Passing "girl" keeps the garments off the boy. The board has no picture of its own: the
        // skins "surfboard" and "skis", named after the last step's options, fill it. The lotion
        // is shown by BoutiqueTemplate when "tan" was picked, the ice by "lose".
        return wardrobe
            .Stock(couple, "girl")
            .Prop("board", null, on: "boy/root", x: 170, y: 20, scale: 1.2f, over: "boy/shadow")
            .Prop(
                "lotion",
                art.Part("tan-option"),
                on: "girl/grip-r",
                scale: 0.75f,
                over: "girl/held-r",
                hidden: true
            )
            .Prop("ice", art.Part("ice"), on: "girl/root", over: "girl/sign", hidden: true)
            .Skin("surfboard", ("board", art.Part("surfboard")))
            .Skin("skis", ("board", art.Part("skis")))
            .Plays("win", Motions.Love.For("boy"), Motions.Cheer.For("girl"))
            .Plays(
                "lose",
                Motions.Scared.Face(Expression.Shocked).For("boy"),
                Motion.Loop(1).With(frozen).Wave(Motion.Root, Channel.X, 3, 0.12f).Show("ice").For("girl")
            );
    }

    /// <summary>
    /// His mane and fur are cut from this level's drawing, so he is built on each call and not kept
    /// in a static field like Boyfriend.
    /// </summary>
    private static Actor Yeti(Illustration art)
    {
        var yeti = new Person
        {
            Build = Build.Burly with { Size = 1.12f },
            SkinTone = Color.Hex(0x9cc8f5),
            Hair = new Hair(art, "mane").In(Palette.Navy),
            Clothes = new Clothes(art, "fur") { Sleeves = Sleeves.Long }.In(Fur),
            Trousers = Trousers.Long.In(Fur),
            Shoes = Shoes.Bare,
        };
        // Trophy and spoon share the right grip. Both start hidden, and each is shown by just one
        // of the two animations, so he never holds the pair.
        return new Actor(yeti)
            .Prop("trophy", art.Part("trophy"), on: "grip-r", over: "held-r", hidden: true)
            .Prop("spoon", art.Part("spoon"), on: "grip-r", over: "held-r", hidden: true)
            .Prop("bib", art.Part("bib"), on: "clothes", hidden: true)
            .Plays("win", Motions.Laugh.Arm(Right, 20, 60).Show("trophy"))
            .Plays(
                "lose",
                Motions
                    .Idle.Arm(Right, 20, 70)
                    .Rock("grip-r", 18, 0.5f)
                    .Look(1)
                    .Face(Expression.InLove)
                    .Show("spoon")
                    .Show("bib")
            );
    }
}
