namespace Dravik;

/// <summary>The bus on which popups, the stage, levels and their components call to one another.</summary>
/// <remarks>A component subscribes when it is created and unsubscribes when it is destroyed.</remarks>
public static class EventManager
{
    public static ref Action<int>? StartLevel => ref Bus.StartLevel;
    public static ref Action<int>? EndLevel => ref Bus.EndLevel;
    public static ref Action? Win => ref Bus.Win;

    /// <summary>True blocks the toolkit's input. Blocks do not nest: the last value raised holds.</summary>
    public static ref Action<bool>? DisablePlayerActivities => ref Bus.DisablePlayerActivities;

    public static ref Action<int>? CountDowning => ref Bus.CountDowning;
    public static ref Action? CountDownZero => ref Bus.CountDownZero;
    public static ref Action? RenewCountDown => ref Bus.RenewCountDown;
    public static ref Action<SceneObject>? MultiDestinationReach => ref Bus.MultiDestinationReach;

    /// <summary>How many the player has found, and of how many.</summary>
    public static ref Action<float, float>? UpdateCountingInGame => ref Bus.UpdateCountingInGame;

    /// <summary>A step is done: its hint, a text key or a sprite, leaves the list.</summary>
    public static ref Action<object>? RemoveHint => ref Bus.RemoveHint;

    public static ref Action? ShowSpriteHint => ref Bus.ShowSpriteHint;
    public static ref Action? ShowDragPictureHint => ref Bus.ShowDragPictureHint;
    public static ref Action? ShowHint => ref Bus.ShowHint;

    /// <summary>Asks the panning camera to look at a world point.</summary>
    public static ref Action<Vector2>? JumpToNextSticker => ref Bus.JumpToNextSticker;

    private static Listeners Bus => Engine.Current.State<Listeners>();

    private sealed class Listeners
    {
        public Action<int>? StartLevel;
        public Action<int>? EndLevel;
        public Action? Win;
        public Action<bool>? DisablePlayerActivities;
        public Action<int>? CountDowning;
        public Action? CountDownZero;
        public Action? RenewCountDown;
        public Action<SceneObject>? MultiDestinationReach;
        public Action<float, float>? UpdateCountingInGame;
        public Action<object>? RemoveHint;
        public Action? ShowSpriteHint;
        public Action? ShowDragPictureHint;
        public Action? ShowHint;
        public Action<Vector2>? JumpToNextSticker;
    }
}
