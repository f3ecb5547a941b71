namespace Tozzle;

/// <summary>A component whose text must be applied again when the language changes.</summary>
public abstract class LocalizeBehaviour : Component
{
    public abstract void OnLocalize();
}
