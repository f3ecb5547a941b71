namespace Tozzle;

/// <summary>A set of buttons, one for each thing that the player may do.</summary>
public sealed class ChooseGroup : Component
{
    internal Func<ChooseButton> ChooseButton = null!;

    public void Init(Action[] actions, string[] contents)
    {
        foreach (var (action, content) in actions.Zip(contents))
            Owner.AddChild(ChooseButton()).Init(action, content);
    }
}
