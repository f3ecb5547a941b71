/*
 * Pairs a sprite with its placement as an attachment; a null sprite becomes a null attachment.
 */
namespace Tozzle.Content;

/// <summary>Fills skins with sprites.</summary>
internal static class Skins
{
    public static void Set(this Skin skin, string slot, string name, Sprite? sprite, Placement place) =>
        skin.Set(slot, name, sprite is null ? null : new Attachment(sprite, place));
}
