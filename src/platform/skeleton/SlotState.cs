namespace Tozzle.Platform;

/// <summary>What one slot of a living skeleton shows.</summary>
internal struct SlotState
{
    /// <summary>The attachment of the setup pose or of a script: the slot returns to it between keys.</summary>
    public string? Resting;

    /// <summary>The attachment shown now.</summary>
    public string? Name;

    /// <summary>What <see cref="Name"/> stands for in the present skin.</summary>
    public Attachment? Attachment;

    /// <summary>The key last obeyed, so that a script's choice holds until the animation asks for another.</summary>
    public (bool InForce, string? Name) Key;

    public Color Color;
}
