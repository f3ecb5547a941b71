namespace Tozzle.Content;

/// <summary>The interface's small pictures, each about 100 px across.</summary>
public static class Icons
{
    public const float Size = 100;

    public static Sprite Get(string id) => Illustration.Load("screens/kit/icons.svg").Part(id);
}
