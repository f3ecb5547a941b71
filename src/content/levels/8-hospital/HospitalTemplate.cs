/*
 * Sets up the hospital level: Wire builds the people, hands Level its animations, renderers and
 * sprites, and registers six targets numbered 0 to 5. Each target's chain ends in Brighten, which
 * passes the state of targets 2 and 5 to the folk so that they can change as the room does.
 * PoseWin shows the finished room directly, and it relies on fields that Wire fills, so Wire has
 * to come first.
 */
namespace Tozzle.Content;

/// <summary>A drab hospital room where Death waits for Granny, made so cheerful that he gives up and goes.</summary>
internal sealed class HospitalTemplate : LevelTemplate<Level_8>
{
    private HospitalFolk folk = null!;

    public override void PoseWin()
    {
        Scene.Hide("bed-old", "wilted", "blinds", "gloom", "coffee", "pillows", "mop", "bulb");
        Scene.Show("bed-new", "fresh");
        Renew();
        Level.Anim_TuThan.Owner.Hide();
        Level.Anim_BacSi.Strike("end");
        Level.Anim_YTa.Strike("end");
        Level.Anim_BaGia.Strike("end");
    }

    protected override void Wire()
    {
        // Comes first, because the lines below read the four figures from it and Brighten calls it
        // later; until here the field is null.
        folk = new HospitalFolk(Scene);
        Level.Anim_BacSi = folk.Doctor;
        Level.Anim_YTa = folk.Nurse;
        Level.Anim_BaGia = folk.Granny;
        Level.Anim_TuThan = folk.Death;
        Level.BGSpriteRenderer = Scene.Renderer("walls");
        Level.BGNewSprite = Scene.Later("walls", "walls-sunny");
        Level.NenSpriteRenderer = Scene.Renderer("floor");
        Level.NenNewSprite = Scene.Later("floor", "floor-shiny");
        Level.CuaTrongSpriteRenderer = Scene.Renderer("inner-door");
        Level.CuaTrongNewSprite = Scene.Later("inner-door", "inner-sunny");
        Level.CuaNgoaiRenderer = Scene.Renderer("outer-door");
        Level.CuaNgoaiNewSprite = Scene.Later("outer-door", "outer-sunny");
        Level.DenSpriteRenderer = Scene.Renderer("lamp");
        Level.DenNewSprite = Scene.Later("lamp", "lamp-bright");
        Level.BongObject = Scene["wilted"];
        Level.BongNewObject = Scene["fresh"];
        Level.GiuongObject = Scene["bed-old"];
        Level.GiuongNewObject = Scene["bed-new"];
        Level.Shadow = Scene["gloom"];
        Scene.WhenBegun(() => BaseLevel.Say("s_start_8"));

        // The coffee has two places to land: the doctor is the goal of target 0, while Death only
        // gives a spoken answer.
        Targets
            .Drag(0, "coffee", onto: "doctor")
            .Says()
            .Answers("death", () => BaseLevel.Say("s_wrong_8_coffee"))
            .Then(Brighten);
        Targets.Tap(1, "radio").Says().Then(() => Scene.Stream("radio", Effects.Notes)).Then(Brighten);
        Targets.Drag(2, "pillows", onto: "bed-old").Says().Then(() => Sparkle("bed-new")).Then(Brighten);
        Targets.Drag(3, "mop", onto: "footprints").Says().Then(() => Sparkle("footprints")).Then(Brighten);
        Targets.Tap(4, "blinds").Says().Then(OpenBlinds).Then(Brighten);
        Targets.Drag(5, "bulb", onto: "lamp").Says().Then(() => Sparkle("lamp")).Then(Brighten);

        Scene["death"].OnEveryTap(() => BaseLevel.Say("s_death_8"));
        Scene.Stream("doctor-dreams", Effects.Snores);
        Scene.Stream("coffee", Effects.Steam);
        // Target 0 is the coffee, so the doctor's snores go once it is done.
        Scene.When(() => Level.GetBaseItemTargetInfoByID(0).IsActive, () => Scene.Hide("doctor-dreams"));
        Scene.PopIn("bed-new", "fresh");
        Scene.Flicker("lamp");
        Scene.Sway("wilted", degrees: 2, seconds: 3.2f);
        Scene.WhenWon(Celebrate);
    }

    private bool IsDone(int id) => Level.GetBaseItemTargetInfoByID(id).IsActive;

    /// <summary>
    /// Reads the flags afresh instead of being told which target called, so one method serves six
    /// chains in whatever order they finish. With the pillows done and the bulb not, it passes true
    /// and then false.
    /// </summary>
    private void Brighten() => folk.Brighten(isGrannyUp: IsDone(2), isDeathGone: IsDone(5));

    private void Sparkle(string where) => Scene.Burst(where, Effects.Sparkles);

    private void OpenBlinds()
    {
        Scene.Hide("blinds");
        Scene.Burst("fresh", Effects.Sparkles);
    }

    /// <summary>
    /// Assigns the five replacement sprites that Wire stored in Level. Only PoseWin calls it, so
    /// the target chains above do not swap these sprites themselves.
    /// </summary>
    private void Renew()
    {
        Level.BGSpriteRenderer.Sprite = Level.BGNewSprite;
        Level.NenSpriteRenderer.Sprite = Level.NenNewSprite;
        Level.CuaTrongSpriteRenderer.Sprite = Level.CuaTrongNewSprite;
        Level.CuaNgoaiRenderer.Sprite = Level.CuaNgoaiNewSprite;
        Level.DenSpriteRenderer.Sprite = Level.DenNewSprite;
    }

    private void Celebrate()
    {
        Scene.Burst("bed-new", Effects.Confetti);
        Scene.Stream("granny", Effects.Hearts);
    }
}
