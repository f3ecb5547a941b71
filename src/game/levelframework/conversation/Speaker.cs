/*
 * Drives a speaker's skeleton, speech bubble and optional health slider. SetUp hides the bubble,
 * starts the idle loop and fills the health. Speak shows a localised line over a looping
 * animation, and FallSilent ends it after the given seconds. Subclasses supply the skeleton
 * through Body.
 */
namespace Tozzle;

/// <summary>One side of a spoken duel: says its lines in a bubble, and loses health when it is hit.</summary>
public abstract class Speaker : Component
{
    private const float HitDamage = 0.25f;

    internal string idleAnim = "";
    internal string talkAnim = "";
    internal string attackedAnim = "";
    internal string endAnimation = "";
    internal string listenAnim = "";
    internal SceneObject speechGroup = null!;
    internal Label speechText = null!;
    internal Slider? healthSlider;

    private protected abstract SkeletonAnimation Body { get; }

    public void SetUp()
    {
        FallSilent();
        healthSlider?.Value = 1;
    }

    public void PlayFirstSpeech(float talkingTime, string speechString) =>
        Speak("begin", talkingTime, speechString);

    public void PlayTalkAnim(float talkingTime, string speechString) =>
        Speak(talkAnim, talkingTime, speechString);

    public void PlayAttackedAnim()
    {
        // A full slider goes from 1 to 0.75 on the first hit, and reaches 0 after four that have
        // each run their 0.2 seconds.
        healthSlider?.ValueTo(healthSlider.Value - HitDamage, 0.2f).Eased(Ease.Linear);
        Body.SetAnimation(attackedAnim, false);
        // Queued behind the attacked animation, which plays once; setting it directly would cut
        // the hit short.
        Body.AddAnimation(idleAnim, true);
    }

    public void PlayListenAnim() => Loop(listenAnim);

    public void PlayIdleAnim() => Loop(idleAnim);

    public void PlayEndAnimation() => Loop(endAnimation);

    /// <summary>
    /// Needs a slider, unlike SetUp and PlayAttackedAnim, which skip a missing one.
    /// </summary>
    public float GetHealth() => healthSlider!.Value;

    private void Speak(string animation, float seconds, string key)
    {
        speechText.Text = Localization.Get(key);
        speechGroup.SetActive(true);
        Loop(animation);
        DelayedCall(seconds, FallSilent);
    }

    private void FallSilent()
    {
        speechGroup.SetActive(false);
        PlayIdleAnim();
    }

    private void Loop(string animation) => Body.SetAnimation(animation, true);
}
