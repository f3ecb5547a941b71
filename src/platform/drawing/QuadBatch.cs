using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tozzle.Platform;

/// <summary>Gathers rasters from one page, to send them to the graphics card as one mesh, tints and all.</summary>
internal sealed unsafe partial class QuadBatch : IDisposable
{
    private const string Skia = "libSkiaSharp";
    private const int MostQuads = 512;

    private static readonly ushort[] Triangles =
    [
        .. from quad in Enumerable.Range(0, MostQuads)
        from corner in new[] { 0, 1, 2, 2, 1, 3 }
        select (ushort)(4 * quad + corner),
    ];

    private readonly SKPaint paint = new();
    private readonly Vector2[] corners = new Vector2[4 * MostQuads];
    private readonly Vector2[] texels = new Vector2[4 * MostQuads];
    private readonly SKColor[] colors = new SKColor[4 * MostQuads];
    private (SKShader? Page, SKBlendMode Blend) brush;
    private int count;
    private bool isTinted;

    /// <param name="canvas">Where the batch goes when it is full, or when the brush changes.</param>
    /// <param name="with">The page's shader, and how it goes over what is beneath.</param>
    /// <param name="areas">The areas of the page to draw.</param>
    /// <param name="toPixels">From the page's pixels to the canvas's.</param>
    /// <param name="tint">Multiplies the image.</param>
    public void Add(
        SKCanvas canvas,
        (SKShader?, SKBlendMode) with,
        SKRectI[] areas,
        in Matrix3x2 toPixels,
        SKColor tint
    )
    {
        foreach (var area in areas)
        {
            if (with != brush || count == corners.Length)
                Flush(canvas);
            brush = with;
            isTinted |= tint != SKColors.White;
            for (var corner = 0; corner < 4; corner++, count++)
            {
                var texel = new Vector2(
                    corner % 2 == 0 ? area.Left : area.Right,
                    corner < 2 ? area.Top : area.Bottom
                );
                (corners[count], texels[count], colors[count]) = (
                    Vector2.Transform(texel, toPixels),
                    texel,
                    tint
                );
            }
        }
    }

    /// <summary>Must come before anything else is drawn, and before the clip changes.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (count == 0)
            return;
        canvas.ResetMatrix();
        (paint.Shader, paint.BlendMode) = brush;

        // SKVertices would make garbage for every batch, and only takes whole arrays.
        fixed (
            Vector2* cornersAt = corners,
                texelsAt = texels
        )
        fixed (SKColor* colorsAt = colors)
        fixed (ushort* trianglesAt = Triangles)
        {
            var mesh = MakeMesh(
                SKVertexMode.Triangles,
                count,
                cornersAt,
                texelsAt,
                // Without tints, the graphics card has one multiplication less to make for every pixel.
                isTinted ? colorsAt : null,
                count / 4 * 6,
                trianglesAt
            );
            DrawMesh(canvas.Handle, mesh, SKBlendMode.Modulate, paint.Handle);
            ReleaseMesh(mesh);
        }
        (paint.Shader, count, isTinted) = (null, 0, false);
    }

    public void Dispose() => paint.Dispose();

    [LibraryImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint MakeMesh(
        SKVertexMode mode,
        int count,
        Vector2* corners,
        Vector2* texels,
        SKColor* colors,
        int indexCount,
        ushort* indices
    );

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawMesh(nint canvas, nint mesh, SKBlendMode mode, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseMesh(nint mesh);
}
