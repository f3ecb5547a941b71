/*
 * Plays a short silent-comedy scene by the clock. Build instantiates the drawing, adds this
 * component and dresses the stage; OnCreated starts the script, which calls one method for each
 * beat, with waits between them. The beats start tweens and animations and return at once, so the
 * waits alone keep them in step. Breath, blow, landing, bare candle, butterfly and smoke begin at
 * 0.45, 1.4, 1.7, 2.3, 2.85 and 3.8 seconds, which leaves time for the ending within the screen's
 * 5.
 */
namespace Tozzle.Content;

/// <summary>Granny blows away everything but her candle, and then a butterfly flutters by.</summary>
public sealed partial class BirthdayClip : Component
{
    public static Illustration Set => Illustration.Load("screens/video/party.svg");

    private static MusicManager Sounds => GameController.Instance.MusicManager;

    public static BirthdayClip Build()
    {
        var clip = Set.Instantiate("Clip").Add<BirthdayClip>();
        clip.Dress();
        return clip;
    }

    protected override void OnCreated() => StartRoutine(Script());

    private IEnumerable<Wait> Script()
    {
        yield return Wait.Seconds(0.45f);
        BreatheIn(0.85f);
        // The breath takes 0.85 of this, so she holds it for a tenth of a second before she blows.
        yield return Wait.Seconds(0.95f);
        Blow();
        yield return Wait.Seconds(0.3f);
        CakeLands();
        yield return Wait.Seconds(0.6f);
        CandleStillBurns();
        yield return Wait.Seconds(0.55f);
        ButterflyPasses(0.8f);
        yield return Wait.Seconds(0.95f);
        CandleGoesOut();
    }

    private void BreatheIn(float seconds)
    {
        Play("granny", "inhale");
        Play("dad", "worry");
        this["flame"].RotateTo(50, seconds);
        this["balloons"].RotateTo(24, seconds);
        this["cake"].LocalMoveXTo(-0.12f, seconds).Relative();
        this["candle"].LocalMoveXTo(-0.12f, seconds).Relative();
    }

    private void Blow()
    {
        Play("granny", "blow");
        Play("dad", "brace");
        Play("girl", "fly");
        this["girl"].LocalJumpTo(Set["perch"].Position, power: 2.5f, jumps: 1, 0.9f).Eased(Ease.OutCubic);
        this["girl"].RotateTo(-720, 0.9f);
        this["gale"].Show();
        this["leaves"].Show();
        this["flame"].RotateTo(-80, 0.08f);
        this["table"].PunchPosition(new Vector2(0.1f, 0), 0.9f);
        Away("crown", rise: 2, turn: -40, 0.7f);
        Away("balloons", rise: 5, turn: -70, 0.6f);
        Away("bunting", rise: 6, turn: 50, 1.1f);
        // The flight lasts 0.3 seconds, the same as the wait before CakeLands, which hides the
        // cake as it arrives. Change one and the other must follow.
        this["cake"].LocalMoveTo(Set["dad"].Position + new Vector2(-0.4f, 4.3f), 0.3f).Eased(Ease.InQuad);
        this["cake"].RotateTo(-80, 0.3f);
    }

    private void CakeLands()
    {
        Sounds.PlayWrongSound();
        Play("dad", "caked");
        this["cake"].Hide();
        this["icing"].Show();
    }

    private void CandleStillBurns()
    {
        Play("granny", "stare");
        Play("girl", "perch");
        this["gale"].Hide();
        this["leaves"].Hide();
        // Relative, so the candle drops 1.6 from wherever the breath has drawn it.
        this["candle"].LocalMoveYTo(-1.6f, 0.45f).Relative().Eased(Ease.OutBounce);
        this["flame"].RotateTo(0, 0.7f).Eased(Ease.OutElastic);
        this["flame"].ScaleTo(1.4f, 0.5f).Eased(Ease.OutBack);
    }

    private void ButterflyPasses(float seconds)
    {
        Sounds.PlayStarSound();
        // Narrowing and widening without end makes the wings flap through the butterfly's later
        // flight too.
        this["wings"].ScaleTo(new Vector2(0.3f, 1), 0.08f).Loops(Tween.Forever, LoopType.Yoyo);
        // Aims at the candle's current place. Its fall takes 0.45 seconds and the script waits
        // 0.55, so it has come to rest by now.
        this["butterfly"]
            .LocalJumpTo(this["candle"].LocalPosition + new Vector2(0.2f, 2.3f), 0.7f, 3, seconds)
            .Eased(Ease.Linear);
    }

    private void CandleGoesOut()
    {
        Sounds.PlayLoseSound();
        Play("granny", "faint");
        Play("dad", "approve");
        this["flame"].ScaleTo(0, 0.12f);
        this["smoke"].ScaleTo(1.2f, 0.5f);
        this["butterfly"].LocalJumpTo(Set["dad"].Position + new Vector2(-0.9f, 7.3f), 0.8f, 2, 0.7f);
    }

    /// <summary>
    /// The object must carry an actor that knows the animation, so these names have to match the
    /// ones in BirthdayGuests.
    /// </summary>
    private void Play(string who, string animation) =>
        this[who].Get<SkeletonAnimation>().SetAnimation(animation, loop: false);

    /// <summary>
    /// Sends a thing 13 to the right of where it is, and up by the given rise, gathering speed as
    /// it goes.
    /// </summary>
    private void Away(string name, float rise, float turn, float seconds)
    {
        this[name].LocalMoveTo(new Vector2(13, rise), seconds).Relative().Eased(Ease.InQuad);
        this[name].RotateTo(turn, seconds);
    }
}
