/*
 * Wires a bedroom puzzle of five steps: two curtains, the mosquitoes, the blanket and the dog.
 * Wire fills the controller's fields with scene nodes and hangs each step's callbacks on a tap, a
 * drag or a curtain. Each step ends in Better, which raises the shared count of steps, and Mood
 * turns that count into the face the boy falls back to.
 */
using Dravik;

namespace Tozzle.Content;

/// <summary>Two in the morning, and the boy cannot sleep: it is dark, the mosquitoes bite, he is cold, the dog cries.</summary>
internal sealed class SleeplessNightTemplate : ToolkitTemplate<Level39Controller>
{
    /// <summary>
    /// The first five number the steps for Hints, Solves and Says, so a hint, a solution and a
    /// spoken line share one number. WinLine is only spoken, like the 0 used when the level begins.
    /// </summary>
    private const int LeftCurtain = 1;
    private const int RightCurtain = 2;
    private const int Mosquitoes = 3;
    private const int Blanket = 4;
    private const int Dog = 5;
    private const int WinLine = 6;
    private const float OneHit = 1;

    private SkeletonAnimation boy = null!;
    private Level39Muoi swatter = null!;
    /// <summary>
    /// Counts finished steps, not mosquito hits: 0 at the start, 5 once each step's callback has
    /// run.
    /// </summary>
    private int done;

    /// <summary>
    /// Jumps straight to the solved room without playing the steps. It uses the boy that Wire
    /// places, so Wire must have run first.
    /// </summary>
    public override void PoseWin()
    {
        Scene.Hide("curtain-l", "curtain-r", "swatter", "swarm", "blanket", "door", "dog-outside");
        Scene.Hide("mosquito-0", "mosquito-1", "mosquito-2", "mosquito-3");
        Scene.Show("curtain-l-open", "curtain-r-open", "moonlight", "blanket-on", "dog", "cupboard-open");
        boy.Strike("end");
    }

    protected override void Wire()
    {
        boy = Scene.Place("boy", SleeplessNightCast.Boy());
        Scene.Place("dog-outside", SleeplessNightCast.DogOutside());
        Scene.Place("dog", SleeplessNightCast.DogInside());
        Level._cua = Scene["door"];
        (Level._choNgoaiCua, Level._choTrong) = (Scene["dog-outside"], Scene["dog"]);

        Hints(LeftCurtain, RightCurtain, Mosquitoes, Blanket, Dog);
        Curtain("curtain-l", LeftCurtain, left: true);
        Curtain("curtain-r", RightCurtain, left: false);

        // The 4 must agree with the count tested in Swat and with the mosquitoes hidden by name in
        // PoseWin.
        var mosquitoes = Scene.Numbered("mosquito", 4);
        swatter = Scene["swarm"]
            .Add(
                new Level39Muoi
                {
                    _countScale = OneHit,
                    _muois = mosquitoes,
                    _votMuoi = Scene["swatter"],
                }
            );
        Scene["swatter"].DragOnto(Scene["swarm"], Swat).Repeats();

        // The wardrobe opens once every mosquito has been swatted: they were what kept him under his arms.
        Level._tuBlanker = Scene["cupboard"].Box();
        Scene["cupboard"]
            .OnTap(
                () => Scene.Hide("cupboard", "cupboard-shut"),
                () => Scene.Show("cupboard-open", "blanket")
            );
        // Until then its doors only rattle, so that it reads as stuck for now and not as scenery.
        Scene["cupboard-shut"].OnEveryTap(LevelScene.ShakeHead, () => Scene.Burst("cupboard", Effects.Dust));
        Level._tuBlanker.IsEnabled = false;
        Scene["blanket"]
            .DragOnto(Scene["boy"], Solves(Blanket), Scene["blanket-on"].Show, Says(Blanket), Better);

        Scene["door"].OnTap(Level.DogGoIn, Solves(Dog), Says(Dog), Better);

        Scene.WhenBegun(Says(0));
        Scene.WhenWon(() =>
        {
            Says(WinLine)();
            boy.SetAnimation("end", loop: true);
            Scene.Stream("boy", Effects.Snores);
        });
        foreach (var mosquito in mosquitoes)
        {
            Scene.Bob(mosquito.Name, units: 0.15f, seconds: 0.5f);
            Scene.Sway(mosquito.Name, degrees: 10, seconds: 0.7f);
        }
        Scene.Sway("swatter", degrees: 2, seconds: 2);
    }

    private void Curtain(string id, int step, bool left)
    {
        var curtain = Scene[id];
        var open = Scene[$"{id}-open"];
        // The cast gives the compiler a delegate to add to, as a bare method name has no plus. The
        // sum runs from left to right: the shut curtain hides, the step is solved, its line is
        // spoken, and Better comes last.
        curtain
            .Box()
            .Owner.Add(
                new Level39Curtain
                {
                    _col = curtain.Box(),
                    _left = left,
                    _curtain = [open, Scene["moonlight"]],
                    _callback = (Action)curtain.Hide + Solves(step) + Says(step) + Better,
                }
            );
    }

    /// <summary>
    /// Runs on each drop, since the drag repeats. The hit is counted first so that the comparison
    /// below includes it: under 4 he only laughs and goes back to his mood, and at 4 the step is
    /// solved and Better raises the count of steps.
    /// </summary>
    private void Swat()
    {
        swatter.CountingVotMuoi();
        Level.CheckEnableBlanket();
        // A sparkle where the swatter lands, and a grin from him: one mosquito fewer, not a slap on his head.
        Scene.Burst("swarm", Effects.Sparkles);
        if (swatter._count >= 4)
        {
            Solves(Mosquitoes)();
            Says(Mosquitoes)();
            Better();
        }
        else
            boy.React("got-one", then: Mood);
    }

    /// <summary>
    /// With 2 steps done, the entries for 4 and 3 fail and 2 gives "itchy"; with 5 done, the entry
    /// for 4 gives "drowsy". First would throw if nothing matched, but the count starts at 0 and
    /// only rises, so the last entry catches the rest.
    /// </summary>
    private string Mood => SleeplessNightCast.Moods.First(each => done >= each.Done).Mood;

    /// <summary>
    /// The count must rise before Mood is read: after the first step he then settles into "brave"
    /// and not back into "idle".
    /// </summary>
    private void Better()
    {
        done++;
        boy.React("pleased", then: Mood);
    }
}
