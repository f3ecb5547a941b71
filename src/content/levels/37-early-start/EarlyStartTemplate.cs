/*
 * Wires ten targets, numbered 0 to 9, to what the player sees when each is solved, and can also
 * pose the finished scene directly. Wire places the actors and hands them to Level, then gives
 * each target its effect, mostly showing a slot on Dad through Put and ending with his glad
 * reaction. The field dadRests holds the motion he returns to after a reaction; Settle changes it
 * once his hat is on or his keys are found. Reactions check the level's action count, so that they
 * do not override his final motion.
 */
namespace Tozzle.Content;

/// <summary>
/// Dawn, and Dad is off for a long walk, if he can find his things: his glasses are on his head, the cat sleeps
/// in his boots and the dog has his lunch. Ten things to do, on a bar; and someone in the sleeping bag.
/// </summary>
internal sealed class EarlyStartTemplate : LevelTemplate<Level_37>
{
    private SkeletonAnimation dog = null!;
    private SkeletonAnimation cat = null!;

    // His "?" points at the keys in the bowl, and a hat brim would cut through it.
    private string dadRests = "idle";

    /// <summary>
    /// Sets the end state without playing the steps. Wire must have run first, since it places the
    /// actors used here.
    /// </summary>
    public override void PoseWin()
    {
        Scene.Hide("gloom", "sleeping-bag", "bowl-keys", "rucksack", "boots", "sunhat", "map", "biscuit");
        Level.CeilingLightsSpriteRenderer.Sprite = Level.BrightCeilingLightSprite;
        Level.CharacterAnim.ClearSlot("specs-up");
        // These are the four slots that EarlyStartFamily declares hidden.
        foreach (var slot in (string[])["specs", "boots", "sunhat", "keys"])
            Level.CharacterAnim.ShowSlot(slot);
        Level.CharacterAnim.Strike("end");
        Level.BoyAnim.Strike("end");
        Level.GirlAnim.Strike("idle");
        dog.Strike("happy");
    }

    protected override void Wire()
    {
        var family = new EarlyStartFamily(Scene.Drawing);
        cat = Scene.Place("cat", EarlyStartFamily.Cat());
        // The dog gets his own copy of the lunch picture, separate from Dad's "tui2" slot, so that
        // one can vanish as the other appears.
        dog = Scene.Place(
            "dog",
            EarlyStartFamily.Dog().Prop("lunch", Scene.Drawing.Part("lunch"), on: "head", x: 24, y: -20)
        );
        Level.CharacterAnim = Scene.Place("dad", family.Father());
        Level.BoyAnim = Scene.Place("boy", family.Son());
        Level.GirlAnim = Scene.Place("girl", family.Daughter());
        Level.ProgressLevelPrefab = ProgressBar.Build;
        Level.CeilingLightsSpriteRenderer = Scene.Renderer("ceiling-light");
        Level.BrightCeilingLightSprite = Scene.Later("ceiling-light", "bright-light");
        Scene.WhenBegun(() => BaseLevel.Say("s_start_37"));

        Targets.Tap(0, "forehead").Says().OnEvent(() => Put("specs", off: "specs-up")).Then(Glad);
        Targets.Drag(1, "rucksack", onto: "dad").Says().OnEvent(() => Put("Ba_lo2")).Then(Glad);
        var woken = Targets.Tap(2, "cat").Says().OnEvent(WakeTheCat);
        // The cat lies in the boots, so this target waits for the one that wakes him.
        Targets.Drag(3, "boots", onto: "dad").Says().After(woken).OnEvent(() => Put("boots")).Then(Glad);
        Targets.Drag(4, "map", onto: "dad").Says().OnEvent(() => Put("Ngan")).Then(Glad);
        Targets.Drag(5, "biscuit", onto: "dog").Says().OnEvent(SwapTheLunch).Then(Glad);
        // Settle comes before Glad because Glad reads dadRests to choose what follows; in the
        // other order he would go back to "idle" and its "?".
        Targets.Drag(6, "sunhat", onto: "dad").Says().OnEvent(() => Put("sunhat")).Then(Settle).Then(Glad);
        Targets.Tap(7, "fishbowl").Says().OnEvent(FishOutTheKeys).Then(Settle).Then(Glad);
        Targets.Tap(8, "switch").Says().OnEvent(() => Scene["gloom"].Hide()).Then(Glad);
        Targets.Tap(9, "sleeping-bag").Says().OnEvent(LetOutTheBoy);

        var sisterSays = Scene.Bubble("girl", "s_end_37");
        Scene.WhenWon(() =>
        {
            BaseLevel.Hush();
            sisterSays.Show();
            Scene.Burst("girl", Effects.Stars);
            dog.SetAnimation("happy", loop: true);
        });
        Scene.PopIn("boy", "girl");
        Scene.Sway("sleeping-bag", degrees: 2, seconds: 0.9f);
        Scene.Sway("rucksack", degrees: 2, seconds: 3);
    }

    /// <summary>
    /// Clears the slot named by off, if given, before showing the new one. The glasses need it:
    /// without it he would wear a pair on his eyes and another on his head.
    /// </summary>
    private void Put(string slot, string? off = null)
    {
        if (off is not null)
            Level.CharacterAnim.ClearSlot(off);
        Level.CharacterAnim.ShowSlot(slot);
    }

    private void WakeTheCat()
    {
        cat.SetAnimation("awake", loop: true);
        cat.Owner.JumpTo(Scene["cat-perch"].Position, power: 1.5f, jumps: 1, 0.6f);
    }

    private void SwapTheLunch()
    {
        dog.ClearSlot("lunch");
        dog.SetAnimation("happy", loop: true);
        Put("tui2");
    }

    private void FishOutTheKeys()
    {
        Scene["bowl-keys"].Hide();
        Scene.Burst("fishbowl", Effects.Bubbles);
        Put("keys");
    }

    private void LetOutTheBoy()
    {
        Scene["sleeping-bag"].Hide();
        Level.BoyAnim.Show();
        // The limit is one lower than in Glad, which runs in a Then step while this runs in
        // OnEvent. With a MaxAction of 10, this reacts up to a count of 8 and Glad up to 9.
        if (Level.CountAction < Level.MaxAction - 1)
            Level.CharacterAnim.React("shocked", then: dadRests);
    }

    /// <summary>
    /// Either the hat or the keys may come first; the second call sets the same value again. The
    /// new motion starts only while actions remain.
    /// </summary>
    private void Settle()
    {
        dadRests = "settled";
        if (Level.CountAction < Level.MaxAction)
            Level.CharacterAnim.SetAnimation(dadRests, loop: true);
    }

    // Once the last thing is done he is on his way, and stays so.
    private void Glad()
    {
        if (Level.CountAction < Level.MaxAction)
            Level.CharacterAnim.React("glad", then: dadRests);
    }
}
