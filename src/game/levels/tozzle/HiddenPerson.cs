namespace Tozzle;

/// <summary>Someone to find in a <see cref="FindPeopleLevel"/>, which answers the tap for them. Their id is 0.</summary>
public sealed class HiddenPerson : BaseItemTarget
{
    /// <summary>Fades in once they are found.</summary>
    internal SpriteRenderer SpriteRenderer = null!;
}
