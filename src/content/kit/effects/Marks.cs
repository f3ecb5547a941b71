namespace Tozzle.Content;

/// <summary>The hearts, stars, drops and puffs of props/marks.svg.</summary>
internal static class Marks
{
    public static Sprite Get(string id) => Illustration.Load("props/marks.svg").Part(id);
}
