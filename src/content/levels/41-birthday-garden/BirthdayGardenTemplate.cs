using Dravik;
using static Tozzle.Content.BirthdayGardenCast;

namespace Tozzle.Content;

/// <summary>
/// Her party starts any minute, and the birthday girl has just jumped into the leaf pile. The tools come in
/// their turn: the vacuum and the rubbish, the soap, the watering can, the towel, the ribbon, the mask, the dress.
/// </summary>
internal sealed partial class BirthdayGardenTemplate : ToolkitTemplate<Level41Controller>
{
    private const int TrashPieces = 4;
    private const int WinLine = 9;

    /// <summary>Three passes of the vacuum, and three rubs of the soap.</summary>
    private const float ThirdAndABit = 0.34f;

    private Level41Girl girl = null!;
    private SkeletonAnimation look = null!;
    private SkeletonAnimation mum = null!;
    private int done;

    public override void PoseWin()
    {
        Dressed();
        Scene.Hide("vacuum", "soap", "watering-can", "ribbon", "mask", "dress");
        Scene.Hide([.. Enumerable.Range(0, TrashPieces).Select(Trash)]);
        look.Strike("end");
        mum.Strike("proud");
    }

    protected override void Wire()
    {
        var art = Scene.Drawing;
        var guest = Scene.Place("guest", Guest(art));
        var cat = Scene.Place("cat", Cat());
        mum = Scene.Place("mum", Mum(art));
        look = Scene.Place("girl", Girl(art));
        look.SetSlotColor(Foam, Color.White.WithAlpha(0));
        girl = Scene["girl"]
            .Add(
                new Level41Girl
                {
                    _skeletonAnimation = look,
                    _vacuumScale = ThirdAndABit,
                    _vacuumObject = Scene["vacuum"],
                    _thinAnim = "shaken",
                    _cakeScale = ThirdAndABit,
                    _cakeObject = Scene["soap"],
                    _startWhiteSkinAnim = "scrubbing",
                    _whiteSkinAnim = "foamy",
                    _remcua2 = Scene["towel-wrap"],
                    _afterShowerAnim = "frizzy",
                    _ropeOn = Scene["ribbon-swirl"],
                    _skinnyAnim = "neat",
                    _beaufiAnim = "masked",
                    _clothAnim = "dressed",
                }
            );
        Level._girlColl = Scene["girl"].Zone();

        Hints(1, 2, 3, 4, 5, 6, 7, 8);
        WireTheMess();
        WireTheWash();
        WireTheFinery();
        Level._collider2DsTuanTu =
        [
            Group("before"),
            Group("mess", ["vacuum", .. Enumerable.Range(0, TrashPieces).Select(Trash)]),
            Group("soap", "soap"),
            Group("rinse", "watering-can"),
            Group("towel", "towel"),
            Group("ribbon", "ribbon"),
            Group("mask", "mask"),
            Group("dress", "dress"),
        ];

        WireTheWaiting("soap", "watering-can", "towel", "ribbon", "mask", "dress");
        WireTheCat("vacuum", "soap", "watering-can", "towel", "ribbon", "mask", "dress", "bucket");
        WireTheBucket();
        Scene.Sway("towel-wrap");
        Scene.WhenWon(() =>
        {
            Says(WinLine)();
            look.SetAnimation("end", loop: true);
            mum.SetAnimation("end", loop: true);
            guest.SetAnimation("end", loop: true);
            cat.SetAnimation("end", loop: true);
            Scene.Burst("girl", Effects.Confetti);
        });
    }

    /// <summary>Tools that open together. The group before the mess holds none: nothing is needed before it.</summary>
    private TuanTuTungBuoc Group(string name, params string[] tools) =>
        new(name, [.. tools.Select(tool => (Collider)Scene[tool].Box())]);

    private static string Trash(int piece) => $"trash-{piece}";

    /// <summary>
    /// A tool whose turn has not come glides back from her as after any miss, and she shakes her head at it, so
    /// that it does not look dead. It counts for nothing.
    /// </summary>
    private void WireTheWaiting(params string[] tools)
    {
        foreach (var tool in tools)
        {
            var thing = Scene[tool];
            Carried.Of(thing).Released += () =>
            {
                var isShut = thing.Find<ColliderEnterHandlerByBox>()?.TargetCollider is null;
                if (isShut && IsOverHer())
                {
                    LevelScene.ShakeHead();
                    Level.ShowDialog("s_early_41");
                }
            };
        }
    }

    /// <summary>
    /// Whether a tool let go now reaches her: the finger is on her, and not on the bin beside her or the cat
    /// curled at her feet, which her zone also covers.
    /// </summary>
    private bool IsOverHer()
    {
        var finger = Engine.Current.Pointer.World;
        return Scene.AreaOf("girl-reach").Contains(finger) && !Scene.AreaOf("cat").Contains(finger);
    }

    /// <summary>The cat sleeps through it all: tapped, or with a tool let go on it, it only snores.</summary>
    private void WireTheCat(params string[] tools)
    {
        Action snore = () => Scene.Burst("cat", Effects.Snores);
        Scene["cat"].OnEveryTap(snore);
        foreach (var tool in tools)
            Carried.Of(Scene[tool]).Released += () =>
            {
                if (Scene.AreaOf("cat").Contains(Engine.Current.Pointer.World))
                    snore();
            };
    }

    /// <summary>The bucket by the step is empty: tapped, or tipped over her, it says so, and counts for nothing.</summary>
    private void WireTheBucket()
    {
        var bucket = Scene["bucket"];
        Action empty = () => BaseLevel.Say("s_bucket_41");
        Carried.Of(bucket).Tapped += LevelScene.ShakeHead + empty;
        bucket.DragOnto(Level._girlColl, LevelScene.ShakeHead, empty).Repeats().When(IsOverHer);
    }

    /// <summary>She laughs for a moment, and goes back to the face she had.</summary>
    private void Giggle()
    {
        if (look.Current?.Name is { } mood and not "pleased")
            look.React("pleased", then: mood);
    }

    /// <summary>One more step done: Mum's face follows, and she beams for a moment.</summary>
    private void Brighten()
    {
        done++;
        mum.React("pleased", then: MumMoods.First(each => done >= each.Done).Mood);
    }
}
