namespace Tozzle.Platform;

/// <summary>A motor that the player can feel. A host without one provides none.</summary>
public interface IVibrator
{
    void Vibrate(float strength, float seconds);
}
