/*
 * Assembles the GameScene that surrounds a level: a parent for the level, four border pieces and
 * the marks for taps. The hint magnifier is one object made at once and hidden, whereas Wrong and
 * StarParticle are functions that make a new object on each call.
 */
namespace Tozzle.Content;

/// <summary>What surrounds a level, and the marks that answer the player's taps.</summary>
internal static class StageTemplate
{
    /// <summary>In front of anything that is dragged.</summary>
    private const int BorderOrder = 1000;

    private static readonly Color BorderColor = Color.Lerp(Palette.Plum, Palette.Ink, 0.4f);

    public static GameScene Build()
    {
        var root = new SceneObject("GameScene");
        var levelParent = root.AddChild("LevelParent");
        // The borders are children of the level's parent, so they move and scale with it.
        var borders = levelParent.AddChild(new SceneObject("BorderGroup") { SortingOrder = BorderOrder });
        return root.Add(
            new GameScene
            {
                LevelParentTrans = levelParent,
                BL = Border(borders, "BL"),
                BR = Border(borders, "BR"),
                BT = Border(borders, "BT"),
                BB = Border(borders, "BB"),
                HintObjectFind = root.AddChild(GameplayScene.Mark("HintObjectFind", "magnifier").Hidden()),
                Wrong = () => GameplayScene.Mark("Wrong", "wrong").Add<Wrong>(),
                StarParticle = StarBurst,
            }
        );
    }

    /// <summary>
    /// Each piece is a 1 by 1 fill scaled by 60, so it covers 60 by 60 units. It starts hidden, and
    /// its position is not set here.
    /// </summary>
    private static SceneObject Border(SceneObject group, string name)
    {
        var piece = group.AddChild(new SceneObject(name) { LocalScale = new Vector2(60) });
        piece.Widget("Fill").Sized(1, 1).WithColor(BorderColor);
        return piece.Hidden();
    }

    // The stage shows a burst at half its size.
    private static Particles StarBurst() =>
        new SceneObject("StarParticle")
        {
            SortingLayer = SortingLayer.UI,
            SortingOrder = GameplayScene.MarkOrder,
        }.Add(
            new Particles
            {
                Sprites = [Marks.Get("star"), Marks.Get("sparkle")],
                Count = 12,
                Speed = 7,
                Size = 1.4f,
                Spin = 240,
                Gravity = 5,
                Growth = 0.6f,
            }
        );
}
