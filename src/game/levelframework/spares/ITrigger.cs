namespace Tozzle;

/// <summary>Hears from a <see cref="TriggerItem"/> on the same object.</summary>
public interface ITrigger
{
    void _OnTriggerEnter();

    void _OnTriggerExit();
}
