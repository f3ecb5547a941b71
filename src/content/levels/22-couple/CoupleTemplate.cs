/*
 * Wires a two-room level in which each spouse is sent on the other's errands. Wire hands the rooms
 * and the panel to the controller, then WireFlat builds both Spouse objects, their chat bubbles
 * and one drag handler per errand before WireNursery has its turn. Afterwards the flat runs on
 * conditions registered with Scene.When, such as the one that calls CheckRoom1Done. An errand's
 * Step ties the drop to its hint and its spoken line, so those numbers must stay in agreement.
 */
using Dravik;

namespace Tozzle.Content;

/// <summary>Each of them thinks that the other has it easy, until they swap: first errands, then the nursery.</summary>
internal sealed partial class CoupleTemplate : ToolkitTemplate<Level22Controller>
{
    private const int RefusalLine = 13;

    /// <summary>
    /// He takes the odd steps and she the even ones, so together they cover 1 to 6 without overlap.
    /// For "bag", step 1 yields the animations "bag-out" and "bag-back" and the line s_dialog_22_1.
    /// Heap names a scene object, whereas Item, Load and Souvenir name parts of the drawing.
    /// </summary>
    private static readonly Errand[] HisErrands =
    [
        new(1, "bag", Motions.Scared) { Load = "groceries", Heap = "shopping-heap" },
        new(3, "lead", Motions.Dizzy) { Souvenir = "hedge" },
        new(5, "plunger", Motions.Cry) { Souvenir = "stuck-plunger" },
    ];
    private static readonly Errand[] HerErrands =
    [
        new(2, "car-key", Motions.Angry) { Load = "steering-wheel", Souvenir = "cone" },
        new(4, "phone", Motions.Dizzy) { Souvenir = "memos" },
        new(6, "laptop", Motions.Scared) { Load = "reports", Heap = "report-heap" },
    ];

    public override void PoseWin()
    {
        Scene.Hide("errands");
        MakePeace();
    }

    protected override void Wire()
    {
        Hints(1, 2, 3, 4, 5, 6, 7, 8, 9, 10);
        Level._room1 = Scene["flat"];
        Level._room2 = Scene["nursery"];
        Level._panel = Scene.Cover(Color.White);
        WireFlat();
        WireNursery();
        CoupleFamily.PlaceTruce(Scene);

        Scene.PopIn("husband-chat", "wife-chat", "shopping-heap", "report-heap", "flood");
        Scene.Drift("cloud");
        Scene.Drift("robot", units: 0.5f, seconds: 5);
        Scene.Sway("left-lamp", degrees: 1);
        Scene.Sway("right-lamp", degrees: 1);
        Scene.Sway("photo");
        Scene.Sway("phone", seconds: 0.25f);
        Scene.Sway("mobile", degrees: 5);
        foreach (var washing in Scene.Numbered("washing", 6))
            Scene.Sway(washing.Name, degrees: 4);
        foreach (var foam in (string[])["washer-top", "flood-left", "flood-right"])
            Scene.Stream(foam, Effects.Bubbles);
    }

    private void WireFlat()
    {
        var husband = new Spouse(
            Scene,
            "husband",
            CoupleFamily.Husband,
            new() { _controller = Level, _isHusband = true },
            HisErrands
        );
        var wife = new Spouse(Scene, "wife", CoupleFamily.Wife, new() { _controller = Level }, HerErrands);
        Level._chatHusband = Chat("husband-chat", "s_chat_22_0", husband);
        Level._chatWife = Chat("wife-chat", "s_chat_22_1", wife);
        // The handlers stand in the order 1, 3, 5, 2, 4, 6, his before hers, not in step order.
        Level._room1DragCorrect =
        [
            .. HisErrands.Select(errand => Assign(errand, to: husband, from: wife)),
            .. HerErrands.Select(errand => Assign(errand, to: wife, from: husband)),
        ];

        var dog = Scene.Place("dog", CoupleFamily.Dog(Scene.Drawing));
        Scene.When(() => !Scene["lead"].IsActive, () => Walk(dog));

        // Asked at the drop, the rules would leave the room before the last errand had come home.
        Scene.When(
            () => husband.IsHome && wife.IsHome && Level._room1DragCorrect.AreDone(),
            Level.CheckRoom1Done
        );
    }

    private SceneObject Chat(string bubble, string key, Spouse speaker)
    {
        var chat = Scene[bubble];
        chat.Widget("words")
            .Sized(5.7f, 1.7f)
            .WithLabel(TextStyles.Body)
            .Owner.Add(new UILocalize { key = key })
            .OnLocalize();
        Scene.When(() => chat.IsActive, () => speaker.React("scoff", seconds: 3));
        // A bubble must not hang over an empty spot, so it goes as soon as its speaker leaves on
        // an errand.
        Scene.When(() => chat.IsActive && !speaker.IsHome, chat.Hide);
        return chat;
    }

    private DragCorrectHandler Assign(Errand errand, Spouse to, Spouse from)
    {
        var item = Scene[errand.Item];
        // The wrong spouse refuses, and the drop stays available for another try. This handler is
        // not returned, so AreDone never waits for a refusal.
        item.DragOnto(from.Body, () => from.React("refuse"), Says(RefusalLine)).Repeats();
        return item.DragOnto(to.Body, () => to.Run(errand, onlooker: from), Solves(errand.Step));
    }

    private static void Walk(SkeletonAnimation dog)
    {
        dog.SetAnimation("walkies", loop: true);
        // The loop "walkies" has no end of its own; the callback replaces it with "home" when the
        // walk is over.
        dog.Owner.WalkOutAndBack(-7, 1, () => dog.SetAnimation("home", loop: true));
    }
}
