/*
 * Encodes the image as PNG, replaces whatever file is at the path, and disposes of the image even
 * if the writing fails.
 */
using SkiaSharp;

namespace Tozzle.Workbench;

/// <summary>Writes pictures to disk.</summary>
internal static class Pictures
{
    public static void SaveAndDispose(this SKImage picture, string path)
    {
        using (picture)
        using (var png = picture.Encode(SKEncodedImageFormat.Png, 100))
            File.WriteAllBytes(path, png.AsSpan());
    }
}
