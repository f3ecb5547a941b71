using Tozzle;

namespace Dravik;

/// <summary>Ten captures, each of which shows the next of the captured pictures. The tenth wins.</summary>
public sealed class Level32Controller : DravBaseLevel
{
    public const int Goal = 10;

    internal SceneObject[] _capturedObjects = [];
    internal int _count;

    /// <summary>Shows the next picture. Once every picture shows, a capture shows nothing and counts for nothing.</summary>
    public void CaptureObject()
    {
        if (_count >= _capturedObjects.Length)
            return;
        _capturedObjects[_count].Show();
        _count++;
        if (_count == Goal)
            OnWin();
    }
}
