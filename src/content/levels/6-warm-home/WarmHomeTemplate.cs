/*
 * Runs a level of nine drags that turn a freezing attic into a home. Wire creates the family and
 * the snow, hands their animations and the props to the Level, and sets the cold starting state.
 * WireTargets then gives each drag its reaction, which usually bursts an effect, moves a family
 * member and calls Warm to tint the walls further. Celebrate plays the win, while PoseWin sets the
 * same ending without the steps, relying on the family made in Wire.
 */
namespace Tozzle.Content;

/// <summary>A bare attic in the snow, where a mother and her poorly baby make a home warm with what they have.</summary>
internal sealed partial class WarmHomeTemplate : LevelTemplate<Level_6>
{
    /// <summary>The steps that count, each of which warms the walls a little more.</summary>
    private const int WarmingSteps = 8;

    private WarmHomeFamily family = null!;
    /// <summary>
    /// Counts the calls to Warm so far; nothing resets it, so each warming step must call Warm
    /// exactly once.
    /// </summary>
    private int warmed;

    public override void PoseWin()
    {
        Scene.Hide("broken-table", "cradle-box", "snow", "snow-stream", "hole-icicles");
        Scene.Show("new-table", "bed", "wall-patch", "worn-hat", "candle-glow", "floor-glow");
        // Wire switches this renderer off and sets the warm wall's alpha to 0, so both have to be
        // turned round here for a finished room.
        Scene.Renderer("candle-flame").Enable();
        Scene.Renderer("warm-wall").Alpha = 1;
        Level.HangChuotSpriteRenderer.Sprite = Level.HangChuotVangSprite;
        Level.Anim_Me.SetSkin("skin-2");
        Level.Anim_Me.Strike("cheer");
        Level.Anim_Embe.Strike("end");
        family.PutToBed(Scene["mouse-bed"]);
        Level.Anim_Chuot.Strike("sleep");
    }

    protected override void Wire()
    {
        family = new WarmHomeFamily(Scene);
        Level.Anim_Me = family.Mum;
        Level.Anim_Embe = family.Baby;
        Level.Anim_Chuot = family.Mouse;
        // Blizzard also starts the streams at the window and the hole; only the whirling flakes
        // come back as an animation.
        Level.Anim_Tuyet = Blizzard();
        Level.ObjectNen = Scene["candle-flame"];
        Level.ObjectTuong = Scene["wall-patch"];
        Level.ObjectNoi = Scene["cradle-box"];
        Level.ObjectGiuong = Scene["bed"];
        Level.ObjectEmbeMoi = Scene["worn-hat"];
        Level.ObjectBanDoNat = Scene["broken-table"];
        Level.ObjectBanMoi = Scene["new-table"];
        Level.ObjectFoMai = Scene["cheese"];
        Level.ObjectViThuoc = Scene["medicine"];
        Level.HangChuotSpriteRenderer = Scene.Renderer("mouse-hole");
        Level.HangChuotVangSprite = Scene.Later("mouse-hole", "golden-hole");
        Scene.Renderer("candle-flame").Disable();
        Scene.Renderer("warm-wall").Alpha = 0;
        Scene.WhenBegun(() => BaseLevel.Say("s_start_6"));

        WireTargets();
        Scene.WhenWon(Celebrate);

        Scene.PopIn("wall-patch", "bed", "worn-hat", "new-table", "cheese", "medicine");
        Scene.Flicker("candle-flame");
        Scene.Sway("cardigan", degrees: 2);
        Scene.Sway("sock", degrees: 4, seconds: 2.4f);
        Scene.Sway("woolly-hat", degrees: 3, seconds: 2.8f);
    }

    /// <summary>
    /// The numbers given to Drag are the ids that IsDone looks up: 1 is the cardigan, 4 the woolly
    /// hat and 8 the medicine. Renumbering a drag means changing those lookups too, or the mother's
    /// answer and the baby's mood will follow the wrong step.
    /// </summary>
    private void WireTargets()
    {
        Targets.Drag(0, "matches", onto: "candle").Says().Then(Light);
        Targets
            .Drag(1, "cardigan", onto: "mother")
            .Says()
            .Answers("baby", () => BaseLevel.Say("s_wrong_6_cardigan"))
            .Then(Warm)
            .Then(family.Beam);
        Targets.Drag(2, "plank", onto: "wall-hole").Says().Then(Patch);
        Targets.Drag(3, "quilt", onto: "cradle-box").Says().Then(() => Tuck("bed")).Then(family.Hug);
        Targets.Drag(4, "woolly-hat", onto: "baby").Says().Then(() => Tuck("worn-hat")).Then(family.Beam);
        Targets
            .Drag(5, "sock", onto: "mouse-hole")
            .Says()
            .Answers("mouse", () => BaseLevel.Say("s_wrong_6_sock"))
            .Then(LightTheMouseHole);
        Targets
            .Drag(6, "hammer", onto: "broken-table")
            .Says()
            .Answers("wall-hole", () => BaseLevel.Say("s_wrong_6_hammer"))
            .Then(Mend);
        Targets.Drag(7, "cheese", onto: "mouse").Says().Then(Thank);
        Targets.Drag(8, "medicine", onto: "baby").Says().Then(Warm);

        // The mouse is there to be seen from the first moment, but takes the cheese only once it is at home.
        foreach (var box in Level.Anim_Chuot.Owner.FindAll<BoxCollider>())
            box.Disable();

        // Taps that are no step still get an answer, and a nudge towards one.
        Scene["mother"].OnEveryTap(() => family.Answer(isWarm: IsDone(1)));
        Scene["broken-table"].OnEveryTap(LevelScene.ShakeHead, () => BaseLevel.Say("s_table_6"));
        Scene.When(() => Scene["medicine"].IsActive, () => Scene.Burst("medicine", Effects.Sparkles));
    }

    private void Light()
    {
        Scene.Show("candle-glow", "floor-glow");
        Scene.Burst("candle", Effects.Sparkles);
        family.Marvel();
        Warm();
    }

    private void Patch()
    {
        // Settle must come before Laugh, because Laugh passes on the mood as it stands at that
        // moment. The other way round, she would go back to shivering after the laugh.
        family.Settle();
        Scene.Hide("snow-stream", "hole-icicles");
        Scene.Burst("wall-patch", Effects.Dust);
        family.Laugh();
        Warm();
    }

    private void Tuck(string what)
    {
        Scene.Burst(what, Effects.Stars);
        // The medicine is checked first, so it wins when the hat is done as well. With neither
        // done, the baby is surprised for a moment and then returns to crying.
        family.Surprise(
            then: IsDone(8) ? "end"
            : IsDone(4) ? "idle"
            : "begin"
        );
        Warm();
    }

    private bool IsDone(int id) => Level.GetBaseItemTargetInfoByID(id).IsActive;

    /// <summary>
    /// The one drag reaction that leaves out Warm, which is how nine drags make only eight warming
    /// steps.
    /// </summary>
    private void LightTheMouseHole()
    {
        Scene.Burst("mouse-hole", Effects.Sparkles);
        family.Laugh();
    }

    private void Mend()
    {
        Scene.Burst("new-table", Effects.Stars);
        family.Marvel();
        Warm();
    }

    private void Thank()
    {
        Scene.Burst("mouse", Effects.Hearts);
        family.Marvel();
        Warm();
    }

    private void Celebrate()
    {
        family.Celebrate(Scene["mouse-bed"]);
        Scene.Burst("bed", Effects.Confetti);
        Scene.Stream("candle-flame", Effects.Hearts);
        Scene.Stream("mouse-dreams", Effects.Snores);
    }

    /// <summary>
    /// The cast applies to the counter before the division, so the result is a fraction and not a
    /// whole number. The third call fades to 3 / 8 = 0.375 and the eighth reaches 1.
    /// </summary>
    private void Warm() => Scene.Renderer("warm-wall").FadeTo((float)++warmed / WarmingSteps, 1.2f);
}
