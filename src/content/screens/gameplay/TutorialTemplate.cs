/*
 * Builds the three parts of the tutorial, all hidden, and hands them to TutorialController. The
 * first is a dark veil with a round hole, made by Hole; the others hold the arrow and the two
 * hands.
 */
namespace Tozzle.Content;

/// <summary>The veil and arrow that teach the tap, and the hands that teach the drag.</summary>
internal static class TutorialTemplate
{
    private const float HoleRadius = 1.3f;

    /// <summary>Covers the view wherever its hole is.</summary>
    private const float VeilSide = 50;

    public static TutorialController Build()
    {
        var root = new SceneObject("Tutorial")
        {
            SortingLayer = SortingLayer.UI,
            SortingOrder = GameplayScene.TutorialOrder,
        };
        var mask = root.AddChild("MaskTut").Hidden();
        var tap = root.AddChild("Fint_Tut_Object").Hidden();
        // Both hands are hidden on their own as well, so showing this parent alone reveals
        // neither.
        var drag = root.AddChild("Drag_Tut_Object").Hidden();
        return root.Add(
            new TutorialController
            {
                MaskTut = mask,
                Circle_Mask = Hole(mask.AddChild("Circle_Mask")),
                Fint_Tut_Object = tap,
                Arow = tap.AddChild(GameplayScene.Mark("Arow", "arrow")),
                Drag_Tut_Object = drag,
                Hand1 = drag.AddChild(GameplayScene.Mark("Hand1", "hand-over").Hidden()),
                Hand2 = drag.AddChild(GameplayScene.Mark("Hand2", "hand-down").Hidden()),
            }
        );
    }

    private static Circle_Mask Hole(SceneObject hole)
    {
        var veil = hole.AddChild("Veil");
        veil.Add(new BoxCollider { Size = new Vector2(VeilSide) });
        // A square of side 2.6 with corners of radius 1.3 is a circle, and inverting it keeps the
        // shade outside that circle only.
        veil.Add(
            new Mask
            {
                Area = Rect.Around(Vector2.Zero, new Vector2(2 * HoleRadius)),
                CornerRadius = HoleRadius,
                IsInverted = true,
            }
        );
        veil.Widget("Shade").Sized(VeilSide, VeilSide).WithColor(Palette.Ink.WithAlpha(0.7f));

        // A child of the hole and not of the veil, so that the mask does not cut it.
        hole.AddChild("Rim").Add(new SpriteRenderer { Sprite = GameplayScene.Art("rim") });
        hole.Add(new CircleCollider { Radius = HoleRadius });
        return hole.Add<Circle_Mask>();
    }
}
