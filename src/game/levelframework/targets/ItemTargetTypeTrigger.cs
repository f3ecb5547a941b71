namespace Tozzle;

/// <summary>A drop zone: done when an <see cref="ObjectTrigger"/> or a sticker of its id lands on it.</summary>
public sealed class ItemTargetTypeTrigger : BaseItemTarget
{
    /// <summary>The id of the things that it takes.</summary>
    public int IDObjectTrigger { get; set; }

    /// <summary>The <see cref="ObjectTrigger.IDObject"/> of the last thing that landed and told it.</summary>
    public int IDObjectTriggerCurrent { get; set; }

    /// <summary>The last thing that landed, in a level where things stay in play.</summary>
    public ObjectTrigger? ObjectTriggerCurrent { get; set; }
}
