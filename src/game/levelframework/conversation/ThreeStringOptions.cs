namespace Tozzle;

/// <summary>The keys of the three answers of one round.</summary>
public sealed class ThreeStringOptions
{
    internal string[] options = new string[3];
}
