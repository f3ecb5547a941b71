using Dravik;

namespace Tozzle.Content;

/// <summary>The school show starts soon, and she is still in her pyjamas, sunburnt and half asleep. Get her ready.</summary>
internal sealed class BathroomTemplate : ToolkitTemplate<Level33Controller>
{
    private const int MusicStep = 9;
    private const int WinLine = 10;

    private Level33Girl girl = null!;
    private int done;

    public override void PoseWin()
    {
        girl.AddGlasses();
        girl.AddLotion();
        girl.AddCucumber();
        girl.AddHair();
        girl.DoCockroach();
        girl.AddBoots();
        girl.AddUniform();
        girl.AddSkirt();
        Scene.Hide("glasses", "lotion", "cucumber", "comb", "slipper", "wellies", "uniform", "grass-skirt");
        Scene.Show("duck-back");
        Level._girl.Strike("end");
        Level._dog.Strike("end");
        Level._speaker.Strike("end");
    }

    protected override void Wire()
    {
        var art = Scene.Drawing;
        Level._dog = Scene.Place("dog", BathroomCast.Dog());
        Level._girl = Scene.Place("girl", BathroomCast.Girl(art));
        Level._speaker = Scene.Place("speaker", BathroomCast.Speaker(art));
        girl = Scene["girl"]
            .Add(new Level33Girl { _skeltonAnimation = Level._girl, _slots = BathroomCast.Slots });
        Level._rightParticleSystem = Scene["sparkle"]
            .AddChild("sparkles")
            .Add(Effects.Sparkles(loop: false))
            .Owner;
        Level._rightParticleSystem.SetActive(false);

        Hints(1, 2, 3, 4, 5, 6, 7, 8, MusicStep);
        Ready(1, "glasses", girl.AddGlasses);
        Ready(2, "lotion", girl.AddLotion);
        Ready(3, "cucumber", girl.AddCucumber);
        Ready(4, "comb", girl.AddHair, () => Scene.Burst("sparkle", Effects.Bubbles), DuckBack);
        var shoo = Ready(5, "slipper", girl.DoCockroach, () => Scene.Burst("sparkle", Effects.Dust));
        Ready(6, "wellies", girl.AddBoots).After(shoo);
        var uniform = Ready(7, "uniform", girl.AddUniform);
        Ready(8, "grass-skirt", girl.AddSkirt).After(uniform);

        // The speaker plays only the last step, and is switched on by the check before it.
        Scene["speaker"]
            .OnTap(
                Solves(MusicStep),
                girl.PlayHula,
                Says(MusicStep),
                () => Scene.Burst("speaker", Effects.Notes),
                Level.Check
            );
        // Before then it gives a single note and a shake of the head, so that it reads as a thing to come back to.
        Scene["speaker-early"].OnEveryTap(LevelScene.ShakeHead, () => Scene.Burst("speaker", Effects.Notes));
        Level._speakerColl = Scene["speaker"].Box();
        Level._speakerColl.Disable();

        Scene.WhenBegun(Says(0));
        Scene.WhenWon(() =>
        {
            Says(WinLine)();
            Scene.Burst("girl", Effects.Confetti);
        });
        Scene.Stream("bath", Effects.Steam);
    }

    /// <summary>A thing from the room dropped on her: one step more, a sparkle, and her face and the dog's change.</summary>
    private Drop Ready(int step, string thing, params Action[] actions) =>
        Scene[thing].DragOnto(Scene["girl"], [Solves(step), .. actions, Says(step), Level.Check, Brighten]);

    /// <summary>The duck that sat in her hair lands back in the bath, with a splash.</summary>
    private void DuckBack()
    {
        Scene.Show("duck-back");
        Scene.Burst("duck-back", Effects.Splash);
    }

    private void Brighten()
    {
        done++;
        Level._girl.React("pleased", then: BathroomCast.Moods.First(each => done >= each.Done).Mood);
        Level._dog.React("wag", then: "idle");
    }
}
