namespace Dravik;

/// <summary>What a thing given to a boy of level 28 makes him do.</summary>
public enum Lv28E
{
    HW = 0,
    Ipad = 1,
    Cry = 2,
    Sticker = 3,
    Balloon = 4,
    Rocket = 5,
}
