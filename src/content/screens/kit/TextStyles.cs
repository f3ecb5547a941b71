namespace Tozzle.Content;

/// <summary>The lettering of the interface: white and outlined on colour, plain ink on paper.</summary>
public static class TextStyles
{
    public static readonly TextStyle Title = new(84, Color.White, Palette.Ink);
    public static readonly TextStyle Heading = new(60, Palette.Yellow, Palette.Ink);
    public static readonly TextStyle Button = new(54, Color.White, Palette.Ink);
    public static readonly TextStyle Body = new(52, Palette.Ink);
    public static readonly TextStyle Caption = new(40, Palette.Slate);
}
