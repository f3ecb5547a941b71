namespace Tozzle.Content;

// What comes off whom, where it goes, and how the three of them take it.
internal sealed partial class ChaseTemplate
{
    private const float BlindSeconds = 1.6f;
    private const int GladSpeed = 60;
    private const float Stagger = 2.4f;

    private bool isFlapping;

    private void WireTheProps()
    {
        Level.ItemTargetDragInSpineAnimList =
        [
            Targets
                .Drag(0, woman, "sausage", onto: "man-mouth")
                .Says()
                .Answers("killer", () => BaseLevel.Say("s_wrong_35_feed"))
                .Answers("man", () => BaseLevel.Say("s_wrong_35_mouth"))
                .Then(() => Cheer("man-mouth", Effects.Hearts)),
            Targets
                .Drag(1, man, "oil-can", onto: "man-knees")
                .Says()
                .Then(() => man.ClearSlot("creak"))
                .Then(() => Cheer("man-knees", Effects.Sparkles)),
            Targets.Drag(2, woman, "bracelet", onto: "killer").Says().Then(Scatter).Then(() => Trip("slip")),
            Targets
                .Drag(3, woman, "rollers", onto: "man")
                .Says()
                .Then(() => man.ShowSlot("skate-l"))
                .Then(() => man.ShowSlot("skate-r"))
                .Then(() => Cheer("man-feet", Effects.Stars)),
            Targets
                .Drag(4, villain, "rocket", onto: "man")
                .Says()
                .Answers("woman", () => BaseLevel.Say("s_wrong_35_rocket"))
                .Then(() => Trip("huh"))
                .Then(() => Cheer("man-back", Effects.Sparkles)),
            // The vest answers only over its right side, so that the sausage in Granny's hand beside it stays hers.
            Targets.Drag(5, man, "vest", onto: "killer").Reaches("vest-reach").Says().Then(Blind),
            Level.jackFruit = Targets
                .Drag(6, man, "jackfruit", onto: "man-mouth")
                .Hidden()
                .Says()
                .Answers("killer", () => BaseLevel.Say("s_wrong_35_feed"))
                .Answers("man", () => BaseLevel.Say("s_wrong_35_mouth"))
                .Then(() => Cheer("man-mouth", Effects.Stars)),
            Targets
                .Drag(7, man, "flippers", onto: "killer")
                .Reaches("flippers-reach")
                .Says()
                .Then(() => villain.ShowSlot("his-flippers"))
                .Then(() => isFlapping = true)
                .Then(() => Trip("flap")),
            Targets
                .Drag(8, woman, "heels", onto: "killer")
                .Says()
                .Then(() => woman.ClearSlot("totter"))
                .Then(() => villain.ShowSlot("bump"))
                .Then(() => Scene.Burst("killer-head", Effects.Stars))
                .Then(() => Trip("ouch")),
        ];

        // The woman is his to lose, not a prop: she is made draggable here, and the script wires her drop.
        var her = woman.Owner;
        her.Add(
            new AnimTargetDrag
            {
                ID = Level.ItemTargetDragInSpineAnimList.Count,
                IDObjectTrigger = Targets.Receiver("killer").ID,
                Box2D = her.Box(),
            }
        );
    }

    /// <summary>Granny cheers him on, and there is a burst where the help went. Once he is quick, she smiles.</summary>
    private void Cheer(string where, Effect effect)
    {
        Scene.Burst(where, effect);
        woman.React("hooray", then: Level.currentSpeed >= GladSpeed ? "glad" : "idle", seconds: 0.9f);
    }

    /// <summary>The villain stumbles over what was done to him, and then goes on, flapping if he must.</summary>
    private void Trip(string how) => villain.React(how, then: isFlapping ? "flap" : "idle", seconds: 1.2f);

    /// <summary>The pearls roll under his boots, and are left behind on the road.</summary>
    private void Scatter()
    {
        var pearls = Scene["pearls"];
        pearls.Show();
        pearls.MoveXTo(-12, 3).Relative().Eased(Ease.InQuad).OnComplete(pearls.Hide);
    }

    private void Blind()
    {
        villain.ShowSlot("hood");
        // What he had under the vest is plain to see now.
        Scene.Burst("man-belly", Effects.Sparkles);
        Trip("blind");
        Level.DelayedCall(BlindSeconds, () => villain.ClearSlot("hood"));
    }

    private void WireTheEndings()
    {
        // The villain has the last word.
        Scene.When(() => Level.killerSpeech.IsActive, BaseLevel.Hush);
        Scene.WhenWon(() =>
        {
            // He staggers on a step or two, and flops down in the road seeing stars.
            villain.SetAnimation("tired", loop: false);
            villain.Owner.MoveXTo(Stagger, 0.5f).Relative();
            Level.bgScroll.Speed = Vector2.Zero;
            BaseLevel.Say("s_end_35");
        });
    }
}
