namespace Tozzle;

/// <summary>The names of the skins that the left and the right answer put on.</summary>
public sealed class LeftOrRightSkin
{
    internal string[] skins = new string[2];
}
