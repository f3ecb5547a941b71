namespace Tozzle;

/// <summary>A scene's own answer to "back" when no box is open.</summary>
public abstract class BaseScene : Component
{
    public abstract void OnEscapeWhenStackBoxEmpty();
}
