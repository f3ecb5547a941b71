using Dravik;

namespace Tozzle.Content;

/// <summary>Everyone watches the sketch: whoever it starts to look like goes pale.</summary>
internal sealed class Likeness(PictureVerticleArrage[] strips, StationFaces faces) : Component
{
    /// <summary>In each strip, the dog's picture comes first and the prisoner's second.</summary>
    private const int DogsPicture = 1;
    private const int PrisonersPicture = 2;

    private int[] shown = [];

    protected override void OnUpdate()
    {
        if (IsShown())
            return;
        var isFirstLook = shown.Length == 0;
        shown = Array.ConvertAll(strips, static strip => strip.CurrentIndex);
        faces.Resemble(
            dog: shown.Count(static index => index == DogsPicture),
            prisoner: shown.Count(static index => index == PrisonersPicture),
            of: strips.Length
        );
        if (!isFirstLook)
            faces.Sketch();
    }

    // Asked every frame, so it makes no garbage.
    private bool IsShown()
    {
        if (shown.Length != strips.Length)
            return false;
        for (var i = 0; i < strips.Length; i++)
        {
            if (strips[i].CurrentIndex != shown[i])
                return false;
        }
        return true;
    }
}
