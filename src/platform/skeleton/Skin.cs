namespace Tozzle.Platform;

/// <summary>A look: what the attachment names of slots stand for. What it leaves out comes from the default skin.</summary>
public sealed class Skin(string name)
{
    public const string DefaultName = "default";

    public string Name { get; } = name;

    internal Dictionary<(string Slot, string Name), Attachment?> Attachments { get; } = [];

    internal Dictionary<string, Placement> Setups { get; } = [];

    /// <summary>A null attachment draws nothing, whatever the default skin has under that name.</summary>
    public void Set(string slot, string name, Attachment? attachment) =>
        Attachments[(slot, name)] = attachment;

    /// <summary>Gives a bone another setup pose, for a look with other proportions.</summary>
    public void Set(string bone, Placement setup) => Setups[bone] = setup;

    /// <summary>Lays another skin over this one.</summary>
    public void Add(Skin other)
    {
        foreach (var (key, attachment) in other.Attachments)
            Attachments[key] = attachment;
        foreach (var (bone, setup) in other.Setups)
            Setups[bone] = setup;
    }
}
