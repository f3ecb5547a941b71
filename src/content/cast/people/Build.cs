/*
 * Names ready-made proportions, in which a factor that is left out stays at 1.
 */
namespace Tozzle.Content;

/// <summary>A person's proportions, as factors of an average adult, who is 620 px tall.</summary>
public sealed record Build(float Size = 1, float Girth = 1, float Legs = 1, float Arms = 1, float Head = 1)
{
    public static readonly Build Average = new();
    public static readonly Build Slim = new(Girth: 0.88f, Legs: 1.14f, Arms: 0.96f, Head: 0.96f);
    /// <summary>
    /// The unnamed first number is Size: 620 px * 1.05 gives 651, before the longer legs count.
    /// </summary>
    public static readonly Build Tall = new(1.05f, Girth: 1.1f, Legs: 1.12f, Arms: 1.06f, Head: 0.97f);
    public static readonly Build Stout = new(Girth: 1.38f, Legs: 0.88f, Arms: 1.08f);
    public static readonly Build Burly = new(1.1f, Girth: 1.32f, Arms: 1.22f, Head: 0.9f);
    public static readonly Build Elder = new(0.94f, Girth: 1.1f, Legs: 0.84f);
    /// <summary>
    /// From here down, the head factor grows as Size shrinks, 1.08, 1.22 and 1.4, since younger
    /// people have relatively larger heads.
    /// </summary>
    public static readonly Build Teen = new(0.86f, Girth: 0.94f, Legs: 1.04f, Head: 1.08f);
    public static readonly Build Child = new(0.72f, Legs: 0.9f, Arms: 1.04f, Head: 1.22f);
    public static readonly Build Toddler = new(0.54f, Girth: 1.14f, Legs: 0.6f, Arms: 1.1f, Head: 1.4f);
}
