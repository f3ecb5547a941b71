namespace Tozzle;

/// <summary>Zooms its object's camera so that a given width of the world fills the screen.</summary>
public sealed class MatchWidth : Component
{
    internal float sceneWidth = 10;

    public void Init()
    {
        var desiredHalfHeight = sceneWidth / Camera.Aspect / 2;
        Owner.Get<Camera>().OrthographicSize = desiredHalfHeight;
        Log.Info("desiredHalfHeight " + desiredHalfHeight);
    }
}
