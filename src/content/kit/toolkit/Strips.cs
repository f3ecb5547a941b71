using Dravik;

namespace Tozzle.Content;

/// <summary>Strips of pictures, each seen one picture at a time through a window of the drawing.</summary>
internal static class Strips
{
    /// <summary>
    /// Makes a marked window a strip of these pictures, which a swipe either way brings round in turn.
    /// The first picture is the right one.
    /// </summary>
    public static PictureVerticleArrage Strip(this SceneObject window, params Sprite[] pictures)
    {
        var area = window.Get<MarkedArea>().Area;
        var row = window.AddChild(new SceneObject($"{window.Name}-row") { IgnoresPresses = true });
        row.LocalPosition = area.Center;
        Sprite[] pieces = [pictures[^1], .. pictures, pictures[0]];
        var strip = window.Add(
            new PictureVerticleArrage
            {
                _objectToDrag = row,
                _boxCollider2Ds = [.. pieces.Select((picture, index) => Piece(row, picture, index))],
            }
        );
        strip.Setup();
        strip._positions =
        [
            .. strip._boxCollider2Ds.Select(piece => area.Center.X - piece.Owner.LocalPosition.X),
        ];
        // Where the shortest strip always starts: the level's pictures, which never run, show it so.
        row.LocalPosition = new Vector2(strip._positions[2], area.Center.Y);
        window.Add(new Mask { Area = area });
        window.OnSwipeSideways(strip.SwipeLeft, strip.SwipeRight)._threshhold = area.Size.Y / 2;
        return strip;
    }

    private static BoxCollider Piece(SceneObject row, Sprite picture, int index)
    {
        var piece = row.AddChild($"{row.Parent!.Name}-{index}");
        piece.Add(new SpriteRenderer { Sprite = picture });
        return piece.Add(new BoxCollider { Offset = picture.Bounds.Center, Size = picture.Bounds.Size });
    }
}
