using Dravik;

namespace Tozzle.Content;

/// <summary>Granny's cake is gone, and the officer sketches the thief. He has a suspect in mind; the cream says otherwise.</summary>
internal sealed class PoliceStationTemplate : ToolkitTemplate<LevelPictureController>
{
    private const int OpeningLine = 0;
    private const int CaughtLine = 1;

    /// <summary>Each strip's pictures, the right one first and the one it starts on second.</summary>
    private static readonly string[][] Bands =
    [
        ["dog-ears", "beanie", "peaked-cap"],
        ["dog-eyes", "sly-eyes", "round-glasses"],
        ["dog-nose", "stubbly-nose", "moustache"],
        ["dog-collar", "striped-collar", "cardigan-collar"],
    ];

    private StationFaces faces = null!;
    private PictureVerticleArrage[] strips = [];

    /// <summary>The sketch done, and the culprit owning up.</summary>
    public override void PoseWin()
    {
        foreach (var strip in strips)
        {
            var row = strip._objectToDrag;
            row.LocalPosition = new Vector2(strip._positions[1], row.LocalPosition.Y);
        }
        faces.PoseWin();
        Scene.Hide("swipe-cue");
    }

    protected override void Wire()
    {
        Level.LevelType = LevelType.DragPicture;
        Level._hint = Scene["replay"];
        faces = new StationFaces(Scene);
        strips =
        [
            .. Bands.Select(
                (pictures, band) =>
                    Scene[$"strip-{band}"].Strip([.. pictures.Select(id => Scene.Drawing.Part(id))])
            ),
        ];
        Scene.Root.Add(new Likeness(strips, faces));
        var cue = Scene["swipe-cue"];
        cue.Add(new Ambience(2.4f) { Shift = new Vector2(0.4f, 0) });
        Scene.Root.Add(new StripCue(strips, cue));
        Overlay.Button(
            "ArrestButton",
            Scene.AreaOf("check"),
            $"s_arrest_{Number}",
            Palette.Red,
            Level.ButtonCheck
        );

        Scene.WhenBegun(Says(OpeningLine));
        Scene.WhenWon(() =>
        {
            faces.CatchTheDog();
            Says(CaughtLine)();
            Scene.Burst("dog", Effects.Hearts);
        });
        Scene.WhenLost(() =>
        {
            // Else the strips would still turn during the accusation, and change its faces.
            Level.DisablePlayActivities(true);
            faces.AccuseThePrisoner();
            Level.ShowDialog($"s_fail_{Number}");
        });
        Scene.Sway("lamp", degrees: 2, seconds: 4);
    }
}
