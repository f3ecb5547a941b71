using Dravik;

namespace Tozzle.Content;

/// <summary>A dad on holiday in an old town who will not leave until he has photographed everything in it.</summary>
internal sealed class OldTownTemplate : ToolkitTemplate<Level32Controller>
{
    private const int WinLine = 1;

    /// <summary>How wide a subject comes out on its photo, in units.</summary>
    private const float PrintSide = 0.7f;

    /// <summary>What he snaps, in the order that the hints point it out.</summary>
    internal static readonly string[] Subjects =
    [
        "fountain",
        "tower",
        "statue",
        "car",
        "lamp",
        "flowers",
        "cake",
        "sun",
        "birds",
        "bin",
    ];

    private OldTownFolk folk = null!;

    public override void PoseWin()
    {
        for (var index = 0; index < Subjects.Length; index++)
            Print(index, Subjects[index]);
        foreach (var photo in Level._capturedObjects)
            photo.Show();
        folk.PoseWin();
    }

    protected override void Wire()
    {
        folk = new OldTownFolk(Scene);
        Level._capturedObjects = Scene.Numbered("photo", Level32Controller.Goal);
        var flash = Scene.Flash(0.2f);
        foreach (var subject in Subjects)
            Find(subject, flash, () => Print(Level._count, subject), folk.Snapped, Level.CaptureObject);

        // She is no sight of the town: a press on her gets a shake of the head, as she will not pose.
        Scene["girl"].OnEveryTap(LevelScene.ShakeHead);
        Scene.WhenBegun(Says(0));
        Scene.WhenWon(() =>
        {
            Says(WinLine)();
            folk.PoseWin();
            Scene.Burst("tourist", Effects.Confetti);
        });
        Scene.Sway("birds", degrees: 4, seconds: 2);
    }

    /// <summary>Puts a picture of the subject in the photo with that number, unless every photo is taken.</summary>
    private void Print(int index, string subject)
    {
        if (index >= Level._capturedObjects.Length)
            return;
        var sprite = Scene.Renderer(subject).Sprite!;
        var size = sprite.Bounds.Size;
        var scale = PrintSide / MathF.Max(size.X, size.Y);
        var print = Level._capturedObjects[index].AddChild("print");
        print.Add(new SpriteRenderer { Sprite = sprite });
        print.LocalScale = new Vector2(scale);
        print.LocalPosition = new Vector2(0, -0.32f) - sprite.Bounds.Center * scale;
        print.SortingOrder = 1;
    }
}
