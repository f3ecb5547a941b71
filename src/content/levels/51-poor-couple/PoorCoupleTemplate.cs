using Dravik;

namespace Tozzle.Content;

/// <summary>
/// Her mother is knocking, and the flat is a mess. Money for the couple's best clothes, hers first, and ten chores:
/// the last of them lets her in.
/// </summary>
internal sealed class PoorCoupleTemplate : ToolkitTemplate<Level51Controller>
{
    private const int WifeStep = 1;
    private const int HusbandStep = 2;
    private const int WelcomeLine = 1;

    /// <summary>The mess that a tap clears away, in the order of the hints after the money's.</summary>
    private static readonly string[] Mess =
    [
        "cobweb",
        "curtains",
        "socks",
        "dishes",
        "blanket",
        "rubbish",
        "pizza",
        "shoes",
    ];

    private SkeletonAnimation wife = null!;
    private SkeletonAnimation husband = null!;
    private SkeletonAnimation mother = null!;
    private Level51Door door = null!;
    private int chores;
    private bool isHeard;

    private string Mood => PoorCoupleCast.Moods.First(each => chores >= each.Done).Mood;

    /// <summary>How far her mother's photo hangs askew, in degrees, until it is straightened.</summary>
    private const float Crooked = -14;

    private int PhotoStep => HusbandStep + Mess.Length + 1;

    private int WreathStep => PhotoStep + 1;

    public override void PoseWin()
    {
        Scene.Hide([.. Mess, "note-0", "note-1", "wreath"]);
        Scene["photo"].LocalRotation = 0;
        wife.ReturnSlot("dress");
        door.ChangeDoorState();
        door.OpenDoor();
        husband.Strike("end_win");
        wife.Strike("end");
        mother.Strike("delighted");
    }

    protected override void Wire()
    {
        wife = Scene.Place("wife", PoorCoupleCast.Wife());
        husband = Scene.Place("husband", PoorCoupleCast.Husband());
        mother = Scene.Place("mother", PoorCoupleCast.Mother());
        var fight = Scene.Place("fight", PoorCoupleCast.Fight());
        fight.Owner.Hide();
        var couple = Scene.Root.Add<Level51StateManager>();
        door = Scene["door"]
            .Add(
                new Level51Door
                {
                    _doorClosePoor = Scene["door-shut-poor"],
                    _doorCloseRich = Scene["door-shut-rich"],
                    _doorOpenPoor = Scene["door-open-poor"],
                    _doorOpenRich = Scene["door-open-rich"],
                }
            );
        (Level._husbandSkeleton, Level._wifeSkeleton, Level._danhNhauSkeleton) = (husband, wife, fight);
        Level._doorAnim = Scene["door"].Add(new DesignerTween(Squash) { PlaysWhenEnabled = false });
        Level._doorDepAnim = Scene["slippers"].Add(new DesignerTween(Hop) { PlaysWhenEnabled = false });
        Level._door2Anim = Scene["knock"].Add(new DesignerTween(Bang) { PlaysWhenEnabled = false });

        Hints([.. Enumerable.Range(WifeStep, WreathStep)]);
        Pay(couple);
        for (var index = 0; index < Mess.Length; index++)
        {
            var (mess, step) = (Mess[index], HusbandStep + 1 + index);
            Scene[mess].OnTap(Solves(step), () => Tidy(mess), Level.IncreaseStep);
        }
        Scene["photo"].LocalRotation = Crooked;
        Scene["photo"].OnTap(Solves(PhotoStep), Straighten, Level.IncreaseStep);
        Scene["wreath"]
            .DragOnto(Scene["door"], Solves(WreathStep), door.ChangeDoorState, Brighten, Level.IncreaseStep);
        Level._doorMouseEnterHandler = Scene["door"].OnTap(couple.CheckWinCon, door.OpenDoor, Greet);

        Scene.WhenBegun(Says(0));
        // The player may act as soon as the level is on screen, not only after the first knock: a quick first
        // press would otherwise be lost, and the room would look dead.
        Scene.WhenBegun(() => Level.DelayedCall(0.1f, LetPlay));
        Scene.WhenWon(() =>
        {
            Says(WelcomeLine)();
            Scene.Burst("mother", Effects.Hearts);
        });
        Scene.Sway("cobweb", degrees: 2, seconds: 3);
        Scene.Sway("socks", degrees: 3, seconds: 2.4f);
    }

    /// <summary>Two notes from the jar. She can be paid once, and so can he.</summary>
    private void Pay(Level51StateManager couple)
    {
        var (hers, his) = (Scene["wife"].Zone().ClosesAfter(1), Scene["husband"].Zone().ClosesAfter(1));
        foreach (var note in Scene.Numbered("note", 2))
        {
            note.DragOnto(hers, Solves(WifeStep), couple.KeoTienChoWife, DressWife);
            note.DragOnto(his, Solves(HusbandStep), couple.KeoTienChoHusband);
        }
    }

    private void DressWife()
    {
        wife.ReturnSlot("dress");
        wife.React("dressed", then: Mood);
        Scene.Burst("wife", Effects.Sparkles);
    }

    private void Tidy(string mess)
    {
        Scene.Burst(mess, Effects.Dust);
        Scene[mess].Hide();
        Brighten();
    }

    private void Straighten()
    {
        Scene["photo"].RotateTo(0, 0.4f).Eased(Ease.OutBack);
        Brighten();
    }

    /// <summary>Another chore done, and she cheers up.</summary>
    private void Brighten()
    {
        chores++;
        wife.React("tidy", then: Mood, seconds: 0.8f);
    }

    /// <summary>Her mother sees what the door shows her.</summary>
    private void Greet()
    {
        var isWelcome = husband.Current?.Name == "end_win" && wife.Current?.Name == "end";
        mother.SetAnimation(isWelcome ? "delighted" : "appalled", loop: isWelcome);
    }

    private static Tween Squash(SceneObject door) =>
        door.ScaleTo(new Vector2(0.98f, 1.01f), 0.1f).Loops(2, LoopType.Yoyo);

    private static Tween Hop(SceneObject slippers) =>
        slippers.LocalMoveYTo(slippers.LocalPosition.Y + 0.12f, 0.12f).Loops(2, LoopType.Yoyo);

    /// <summary>A knock on the door; the first one lets the player act, if nothing has yet.</summary>
    private Tween Bang(SceneObject knock) =>
        knock
            .ScaleTo(1.2f, 0.15f)
            .Loops(2, LoopType.Yoyo)
            .OnComplete(() =>
            {
                knock.Hide();
                LetPlay();
            });

    private void LetPlay()
    {
        if (isHeard)
            return;
        isHeard = true;
        Level.DisablePlayActivities(false);
    }
}
