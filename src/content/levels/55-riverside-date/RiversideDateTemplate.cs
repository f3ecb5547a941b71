using Dravik;

namespace Tozzle.Content;

/// <summary>A first date by the river. She is hungry, her shoe is muddy, and she sneezes at every flower.</summary>
internal sealed class RiversideDateTemplate : ToolkitTemplate<Level55Controller>
{
    private const int Rose = 1;
    private const int Durian = 2;
    private const int Shoe = 3;
    private const int Porridge = 4;

    private SkeletonAnimation girl = null!;
    private int done;

    public override void PoseWin()
    {
        Scene.Hide("rose", "durian", "hanky", "pan");
        girl.ClearSlot("Vet_ban");
        girl.Strike("action2");
        Level._boyAnimation.Strike("action5");
        Level._boyAnimation.ShowSlot("rose");
    }

    protected override void Wire()
    {
        var art = Scene.Drawing;
        girl = Level._girlAnimation = Scene.Place("girl", RiversideDateCast.Girl(art));
        Level._boyAnimation = Scene.Place("boy", RiversideDateCast.Boy(art));
        (Level._roseLine, Level._sauRiengLine, Level._shoeLine, Level._chaoLine) = (
            Line(Rose),
            Line(Durian),
            Line(Shoe),
            Line(Porridge)
        );
        Level._loseLine = $"s_fail_{Number}";

        Hints(Rose, Durian, Shoe, Porridge);
        // The pot of porridge is on a dragger of its own, which may be carried while he is busy.
        Scene["pan"].Add<Level55PanDragger>();
        Scene["rose"].DragOnto(Scene["girl"], Level.RoseGirlLose);
        // The rose stays in his buttonhole after he has shown it off.
        Scene["rose"]
            .DragOnto(
                Scene["boy"],
                Solves(Rose),
                Level.RoseBoyPlay,
                () => Level._boyAnimation.ShowSlot("rose"),
                Charm
            );
        Scene["durian"].DragOnto(Scene["boy"], Solves(Durian), Level.PlayBoySauRieng, Charm);
        Scene["hanky"].DragOnto(Scene["boy"], Solves(Shoe), Level.PlayCleanGirlShoe, Charm);
        Scene["pan"].DragOnto(Scene["boy"], Solves(Porridge), Level.PlayBoyChao, Charm);

        Scene.WhenBegun(Says(0));
        Scene.WhenWon(() => Scene.Burst("girl", Effects.Hearts));
        Scene.WhenLost(() => Scene.Burst("girl", Effects.Splash));
        Scene.Sway("rose", degrees: 4, seconds: 2.2f);
        Scene.Stream("pan", Effects.Steam);
    }

    private string Line(int step) => $"s_dialog_{Number}_{step}";

    /// <summary>One right move more, and her face softens.</summary>
    private void Charm()
    {
        done++;
        girl.React("pleased", then: RiversideDateCast.Moods.First(each => done >= each.Done).Mood);
    }
}
