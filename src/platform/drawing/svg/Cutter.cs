/*
 * Splits a drawing into a tree of pieces as soon as it is constructed. CutUp walks a group's
 * contents in drawing order, merges each run of unnamed figures into one piece and passes named
 * groups to CutNamed, which calls CutUp again if they hold further names. CutNamed also records
 * each piece for Find. Crop ignores the pieces and paints the whole picture through a clip.
 */
using SkiaSharp;

namespace Tozzle.Platform.Svg;

/// <summary>Cuts a picture into pieces, so that each shape is in exactly one of them.</summary>
internal sealed class Cutter
{
    private readonly Dictionary<string, (Piece, Func<ColorMap, Sprite>)> named = [];
    private readonly SvgFile file;
    private readonly Group picture;

    public Cutter(SvgFile file)
    {
        this.file = file;
        picture = FigureReader.ReadPicture(file);
        // This has to come last, since cutting reads the file for its name and its middle.
        Pieces = CutUp(Placement.Top.Enter(picture), picture, file.Name);
    }

    public IReadOnlyList<Piece> Pieces { get; }

    private SKPoint Middle => CenterOf(file.ViewBox);

    /// <summary>A named piece, and the way to make one sprite of all that it shows.</summary>
    public (Piece Piece, Func<ColorMap, Sprite> Cut) Find(string id) =>
        named.TryGetValue(id, out var found) ? found : throw file.Missing(id);

    public Sprite Crop(Rect area)
    {
        // Units have y up and pixels y down, so Max.Y becomes the top. With the middle at (200,
        // 300), an area from (-1, -1) to (1, 2) covers pixels (100, 100) to (300, 400).
        var box = new SKRect(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);
        box = SKMatrix
            .CreateScaleTranslation(Sprite.PixelsPerUnit, Sprite.PixelsPerUnit, Middle.X, Middle.Y)
            .MapRect(box);
        // The crop's own centre becomes the pivot, so the box is moved to lie around the origin,
        // and the clip is set before the canvas moves.
        var pivot = CenterOf(box);
        box.Offset(-pivot.X, -pivot.Y);
        return new Sprite(
            file.Name,
            box,
            canvas =>
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.ClipRect(box);
                canvas.Translate(-pivot.X, -pivot.Y);
                picture.Draw(canvas, ColorMap.None);
            }
        );
    }

    private static SKPoint CenterOf(SKRect box) => new(box.MidX, box.MidY);

    /// <summary>
    /// Looks below the group at any depth, but not at the group's own id.
    /// </summary>
    private static bool HoldsNames(Group group) =>
        group.Children.OfType<Group>().Any(child => child.Id is not null || HoldsNames(child));

    /// <summary>The contents of a group, with the unnamed groups that hold named ones opened up.</summary>
    private static IEnumerable<(Placement Place, Figure Figure)> Flatten(Placement inside, Group group) =>
        group.Children.SelectMany(child =>
            child is Group { Id: null } inner && HoldsNames(inner)
                ? Flatten(inside.Enter(inner), inner)
                : [(inside, child)]
        );

    /// <summary>
    /// Two shapes, a named group and another shape give three pieces in that order. Merging the
    /// shapes across the named group would change what covers what.
    /// </summary>
    private List<Piece> CutUp(Placement inside, Group group, string name)
    {
        List<Piece> pieces = [];
        List<Figure> loose = [];
        foreach (var (place, figure) in Flatten(inside, group))
        {
            if (figure is Group { Id: not null } child)
            {
                MergeLoose();
                pieces.Add(CutNamed(place, child));
            }
            else
                loose.Add(place.Wrap(figure));
        }
        MergeLoose();
        return pieces;

        void MergeLoose()
        {
            // The merged group copies the list, because its sprite still needs the figures after
            // the list is cleared.
            var merged = new Group([.. loose]);
            loose.Clear();
            if (merged.Measure(SKMatrix.Identity) is not { } box)
                return;
            var sprite = merged.ToSprite(name, CenterOf(box), ColorMap.None);
            pieces.Add(
                new Piece
                {
                    Position = ToUnits(CenterOf(box)),
                    Bounds = ToUnits(box),
                    Sprite = sprite,
                }
            );
        }
    }

    private Piece CutNamed(Placement place, Group group)
    {
        var name = $"{file.Name}#{group.Id}";
        // The copy is measured and painted as if visible and no marker; the piece takes both flags
        // from the original group.
        var shown = group with { IsHidden = false, IsMarker = false };
        var inside = place.Enter(shown);
        var figure = place.Wrap(shown);
        var matrix = inside.Matrix;
        // Without anything to measure, the box is an empty one at the place where the group's
        // origin lands.
        var box = figure.Measure(SKMatrix.Identity) ?? matrix.MapRect(SKRect.Empty);
        var pivot = group.Pivot is { } own ? matrix.MapPoint(own) : CenterOf(box);
        var isPoint = group.Children.Count == 0;
        var isLeaf = !HoldsNames(group);
        // The sign of the determinant is -1 when the transform mirrors. The mirroring goes into
        // the x scale, and the rotation is read from the y axis: rotate(30), clockwise with y
        // down, gives -30.
        var flip = MathF.Sign(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY);
        // Only a group without children passes on its scale and rotation, as it has no drawing;
        // elsewhere the transform is already in the sprites.
        var piece = new Piece
        {
            Id = group.Id,
            Position = ToUnits(pivot),
            Bounds = ToUnits(box),
            Sprite = isLeaf && !isPoint && !group.IsMarker ? Cut(ColorMap.None) : null,
            Children = isLeaf ? [] : CutUp(inside, group, name),
            IsMarker = group.IsMarker || isPoint,
            IsHidden = group.IsHidden,
            Scale = isPoint
                ? new(
                    flip * float.Hypot(matrix.ScaleX, matrix.SkewY),
                    float.Hypot(matrix.SkewX, matrix.ScaleY)
                )
                : Vector2.One,
            Rotation = isPoint ? float.RadiansToDegrees(MathF.Atan2(matrix.SkewX, matrix.ScaleY)) : 0,
        };
        named[group.Id!] = (piece, Cut);
        return piece;

        // Uses the piece's own pivot, so that a recoloured sprite lines up with the piece.
        Sprite Cut(ColorMap colors) => figure.ToSprite(name, pivot, colors);
    }

    /// <summary>
    /// Nested pieces, too, are placed from the middle of the view box, not from their parent. With
    /// the middle at (200, 300), the point (250, 200) becomes (0.5, 1).
    /// </summary>
    private Vector2 ToUnits(SKPoint point) =>
        new Vector2(point.X - Middle.X, Middle.Y - point.Y) / Sprite.PixelsPerUnit;

    private Rect ToUnits(SKRect box) =>
        new(ToUnits(new SKPoint(box.Left, box.Bottom)), ToUnits(new SKPoint(box.Right, box.Top)));
}
