/*
 * Returns a recoloured copy of the same type, keeping its trim unless one is given.
 */
namespace Tozzle.Content;

/// <summary>Recolours what people wear.</summary>
public static class Dyeing
{
    public static T In<T>(this T wearable, Color color, Color? trim = null)
        where T : Wearable => wearable with { Color = color, Trim = trim ?? wearable.Trim };
}
