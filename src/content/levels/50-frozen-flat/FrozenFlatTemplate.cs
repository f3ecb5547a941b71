using Dravik;

namespace Tozzle.Content;

/// <summary>The heating has broken on the coldest night of the year, and Grandpa wants everything warm on him.</summary>
internal sealed class FrozenFlatTemplate : ToolkitTemplate<Level50Controller>
{
    /// <summary>Where the pile begins, on Grandpa's lap, and how much higher each thing lands than the last.</summary>
    private const float Lap = -4.05f;
    private const float Layer = 0.15f;

    /// <summary>The middle of the pile, and of the near armrest where the cat curls up, well inside the window.</summary>
    private const float PileMiddle = 2.4f;
    private const float Armrest = 0.6f;

    private const float PopHeight = 90;
    private const int WinLine = 1;

    /// <summary>
    /// Every warm thing in the flat, with its warmth. All are positive, and together they make the 70 degrees
    /// from -45 to 25, so that the pile never overshoots: the last thing wins.
    /// </summary>
    internal static readonly Warmth[] Things =
    [
        new("rug", "Tham", 8, (level, value) => level.ShowTham(value)),
        new("basket", "Omeo", 4, (level, value) => level.ShowOMeo(value)),
        new("blanket", "Chan Meo", 5, (level, value) => level.ShowChanMeo(value)),
        new("cat", "Long Meo", 9, (level, value) => level.ShowLongMeo(value)),
        new("curtains", "Rem Cua", 6, (level, value) => level.ShowRemCua(value)),
        new("coat", "Ao Khoac", 7, (level, value) => level.ShowAoKhoac(value)),
        new("skirt", "Vay", 4, (level, value) => level.ShowVay(value)),
        new("tapestry", "Tuong", 5, (level, value) => level.ShowTuong(value)),
        new("sleeping-bag", "Bao", 8, (level, value) => level.ShowBao(value)),
        new("wig", "Toc", 3, (level, value) => level.ShowToc(value)),
        new("throw", "Khan Ghe", 6, (level, value) => level.ShowKhanGhe(value)),
        new("socks", "Tat", 5, (level, value) => level.ShowTat(value)),
    ];

    private static readonly string[] CatsOwn = ["basket", "blanket"];

    /// <summary>Things land to either side of the middle of the pile in turn, so that each still shows.</summary>
    private static readonly float[] Stagger =
    [
        -0.3f,
        0.25f,
        -0.1f,
        0.35f,
        -0.35f,
        0.1f,
        0.3f,
        -0.25f,
        0,
        0.2f,
        -0.2f,
        0.05f,
    ];

    private FrozenFlatFolk folk = null!;
    private int landed;

    public override void PoseWin()
    {
        for (var index = 0; index < Things.Length; index++)
        {
            var thing = Heaped(Things[index].Id);
            thing.LocalRotation = Tilt(index);
            thing.LocalPosition = new Vector2(PileX(Things[index].Id, index), Lap + index * Layer);
            thing.SortingOrder = Level._startChanLayer + index;
        }
        folk.PoseWin();
        Scene.Hide("icicles", "drips");
    }

    protected override void Wire()
    {
        folk = new FrozenFlatFolk(Scene, Level);
        foreach (var thing in Things.Where(thing => Scene.Drawing.Has($"{thing.Id}-heaped")))
            Scene.Later(thing.Id, $"{thing.Id}-heaped");
        var gauge = Overlay.Gauge(Scene.AreaOf("gauge"));
        (Level._degreeTxt, Level._degreeFillImg, Level._degreeImg) = (
            gauge.Caption,
            gauge.Fill,
            gauge.Groove
        );
        (Level._cold1, Level._cold2) = (Palette.Blue, Palette.Sky);
        (Level._warm1, Level._warm2) = (Palette.Orange, Palette.Cream);
        Level._popupTemplate = Pop.Template(Palette.Orange, PopHeight);
        Level._popupAt = Scene.Point("rise");
        (Level._currentChanY, Level._plusChanY) = (Lap, Layer);
        (Level._tham, Level._oMeo, Level._chanMeo, Level._longMeo) = Four(0);
        (Level._remCua, Level._aoKhoac, Level._vay, Level._tuong) = Four(4);
        (Level._bao, Level._toc, Level._khanGhe, Level._tat) = Four(8);

        Hints([.. Things.Select(thing => thing.Key)]);
        foreach (var thing in Things)
            Scene[thing.Id]
                .DragOnto(
                    Scene["heap"],
                    () => Land(thing.Id),
                    () => thing.Show(Level, thing.Value),
                    folk.Warm
                )
                .Stays();

        // Presses on what is no warm thing still get an answer, and a nudge towards the heap.
        Scene["grandpa"].OnEveryTap(() => BaseLevel.Say("s_grandpa_50"));
        Scene["clock"].OnEveryTap(LevelScene.ShakeHead, () => BaseLevel.Say("s_clock_50"));
        Scene["radiator"].OnEveryTap(LevelScene.ShakeHead, () => BaseLevel.Say("s_radiator_50"));
        Scene["stand"].OnEveryTap(LevelScene.ShakeHead, () => BaseLevel.Say("s_stand_50"));

        Scene.WhenBegun(Says(0));
        Scene.WhenWon(() =>
        {
            Level.ShowDialog($"s_dialog_{Number}_{WinLine}");
            folk.Grandpa.SetAnimation("end", loop: false);
            // Even the tea that froze with its spoon in it steams again.
            Scene.Hide("icicles", "drips");
            Scene.Burst("tea", Effects.Steam);
            Scene.Burst("rise", Effects.Hearts);
        });
        // What hangs up sways in the draught from the window.
        Scene.Sway("tapestry", degrees: 1.5f, seconds: 3);
        Scene.Sway("curtains", degrees: 0.6f, seconds: 2.4f);
        Scene.Sway("coat", degrees: 2, seconds: 2.6f);
        Scene.Sway("skirt", degrees: 2.5f, seconds: 2.2f);
        Scene.Sway("socks", degrees: 3, seconds: 1.9f);
        Scene.Stream("snow", Effects.Falling(Scene.Drawing.Part("flake")));
        Scene.Confine("snow", toArea: "window");
    }

    private (SceneObject, SceneObject, SceneObject, SceneObject) Four(int first) =>
        (
            Scene[Things[first].Id],
            Scene[Things[first + 1].Id],
            Scene[Things[first + 2].Id],
            Scene[Things[first + 3].Id]
        );

    /// <summary>A heap is never tidy.</summary>
    private static float Tilt(int index) => Stagger[index] * -10;

    private static float PileX(string id, int index) => id == "cat" ? Armrest : PileMiddle + Stagger[index];

    /// <summary>A thing slides over the middle of the pile as the script lifts it to its layer, and lies still.</summary>
    private void Land(string id)
    {
        var thing = Heaped(id);
        if (thing.Find<Ambience>() is { } sway)
            sway.IsEnabled = false;
        thing.LocalRotation = Tilt(landed);
        thing.LocalMoveXTo(PileX(id, landed++), 0.5f);
        if (id == "cat")
            folk.CurlUp();
        else if (CatsOwn.Contains(id))
            folk.Protest();
    }

    /// <summary>What hung up tall is folded, on the heap.</summary>
    private SceneObject Heaped(string id)
    {
        var thing = Scene[id];
        if (Scene.Drawing.Has($"{id}-heaped"))
            thing.Get<SpriteRenderer>().Sprite = Scene.Drawing.Part($"{id}-heaped");
        return thing;
    }

    internal sealed record Warmth(string Id, string Key, int Value, Action<Level50Controller, int> Show);
}
