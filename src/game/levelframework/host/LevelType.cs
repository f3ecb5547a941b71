namespace Tozzle;

/// <summary>Decides what the hint button does in a level.</summary>
public enum LevelType
{
    Normal,
    FindItem,
    CountItem,
    LeftOrRight,
    Conversation,
    AcrossTheRiver,
    FindPeople,
    Move,
    StringHint,
    SpriteHighlight,
    DragPicture,
    DragMoveToDes,
}
