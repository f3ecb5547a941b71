/*
 * Holds recipes for particles rather than particles: each field is a delegate, and each call to it
 * builds a new Particles, so objects never share one. The loop flag given to that call picks a
 * stream or a single burst. The private helpers capture a mark's name and a few numbers, and look
 * the sprite up only when the delegate runs.
 */
namespace Tozzle.Content;

/// <summary>The effects that levels share.</summary>
internal static class Effects
{
    public static readonly Effect Steam = Rising("steam", size: 0.8f);
    public static readonly Effect Smoke = Rising("smoke", size: 0.8f);
    public static readonly Effect Hearts = Rising("heart", size: 0.5f);
    public static readonly Effect Notes = Rising("note", size: 0.5f);
    public static readonly Effect Snores = Rising("zzz", size: 0.5f);
    public static readonly Effect Bubbles = Rising("bubble", size: 0.7f);

    /// <summary>
    /// Gravity tells these four apart: none for Sparkles, a little for Stars, a strong pull for
    /// Drops, and the opposite sign for Dust, which therefore accelerates the other way.
    /// </summary>
    public static readonly Effect Sparkles = Scattering("sparkle", size: 0.6f, gravity: 0);
    public static readonly Effect Stars = Scattering("star", size: 0.5f, gravity: 3);
    public static readonly Effect Dust = Scattering("dust", size: 1.2f, gravity: -1);
    public static readonly Effect Drops = Scattering("sweat", size: 0.4f, gravity: 7);

    public static readonly Effect Confetti = loop =>
        new()
        {
            Sprites = [Marks.Get("confetti")],
            Tints = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Blue],
            Loop = loop,
            Count = 40,
            Seconds = 1.8f,
            Spread = 80,
            Speed = 9,
            Gravity = 9,
            Size = 1.2f,
            Spin = 600,
        };

    /// <summary>
    /// The outer lambda delays both sprite lookups until the effect is used; assigning the result
    /// of SplashOf directly would run them while the class initialises.
    /// </summary>
    public static readonly Effect Splash = loop => SplashOf(Marks.Get("sweat"), Marks.Get("bubble"))(loop);

    /// <summary>A splash of something other than water.</summary>
    public static Effect SplashOf(params Sprite[] drops) =>
        loop =>
            new()
            {
                Sprites = drops,
                Loop = loop,
                Count = 26,
                Seconds = 1.2f,
                Area = new Vector2(2, 0.2f),
                Spread = 70,
                Speed = 9,
                Gravity = 14,
                Size = 0.6f,
            };

    /// <summary>Petals or leaves that drift down and to the left, from a line nearly as wide as the frame.</summary>
    public static Effect Falling(params Sprite[] sprites) =>
        loop =>
            new()
            {
                Sprites = sprites,
                Loop = loop,
                Count = 12,
                Seconds = 8,
                Area = new Vector2(9, 1),
                Direction = 255,
                Spread = 25,
                Speed = 1.4f,
                Size = 1,
                Spin = 120,
            };

    /// <summary>
    /// Direction and Gravity are not set here, so the defaults of Particles decide them for all six
    /// effects built on this.
    /// </summary>
    private static Effect Rising(string mark, float size) =>
        loop =>
            new()
            {
                Sprites = [Marks.Get(mark)],
                Loop = loop,
                Count = 3,
                Seconds = 1.6f,
                Area = new Vector2(0.6f, 0.1f),
                Spread = 50,
                Speed = 0.9f,
                Size = size,
                Growth = 1.4f,
                Spin = 15,
            };

    /// <summary>
    /// Count, Area, Spread and Direction are left to the defaults of Particles, so changing those
    /// defaults alters these effects too.
    /// </summary>
    private static Effect Scattering(string mark, float size, float gravity) =>
        loop =>
            new()
            {
                Sprites = [Marks.Get(mark)],
                Loop = loop,
                Seconds = 1,
                Speed = 1.8f,
                Size = size,
                Gravity = gravity,
                Spin = 90,
            };
}
