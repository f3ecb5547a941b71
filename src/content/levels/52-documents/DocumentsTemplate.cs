/*
 * Wires the documents level: the kitchen where the parents talk, the son's room where the tasks
 * are done, and the arrivals where he meets his mother. Wire fills the fields of Level in an order
 * that matters: the blocker must exist before AnswerPressesWhileTalking looks up its owner, and
 * scene2 and scene3 must be set before WireHisRoom and WireArrivals read them. PoseWin in turn
 * needs WireArrivals to have run, as it poses the two figures placed there.
 */
namespace Tozzle.Content;

/// <summary>A mother waits for her son to fly home, and in his room far away his documents have to be found.</summary>
internal sealed partial class DocumentsTemplate : LevelTemplate<Level_52>
{
    /// <summary>
    /// Unset until WireHisRoom places him; Stage and Wear use it from then on, and
    /// Level.sonAnimation is the same object.
    /// </summary>
    private SkeletonAnimation son = null!;

    public override void PoseWin()
    {
        Level.scene1.Hide();
        Level.scene3.Show();
        var mum = Level.momAnimation;
        mum.Strike("begin3");
        // Both hang from "mum-stand", so her local position means the same spot for him. His
        // "begin3" is itself shifted by At(-190, 0), which keeps him from standing right on top of
        // her.
        Level.son3Animation.Owner.LocalPosition = mum.Owner.LocalPosition;
        Level.son3Animation.Strike("begin3");
    }

    protected override void Wire()
    {
        Level.blockRaycast = Scene.Blocker();
        AnswerPressesWhileTalking();
        Level.scene1 = Scene["scene-1"];
        Level.scene2 = Scene["scene-2"];
        Level.scene3 = Scene["scene-3"];
        WireTheKitchen();
        WireHisRoom();
        WireArrivals();
        Level.blackImage = Scene.Cover(Color.Hex(0x1e1a2e));
    }

    private void WireTheKitchen()
    {
        Level.wifeAnimation = Scene.Place(
            "wife",
            DocumentsFamily.Parent(DocumentsFamily.Mother, Motions.Sad.Face(Expression.Worried))
        );
        // Parent files this walk under the name "end", and the turn below watches for that name,
        // so the two must change together. Negating X turns him from whichever way he faces; doing
        // it twice would turn him back.
        var husband = Level.husbandAnimation = Scene.Place(
            "husband",
            DocumentsFamily.Parent(Cast.Dad, Motions.Walk.Face(Expression.Worried))
        );
        // He turns on the spot to go, rather than squeezing through a turn as the walk begins.
        Scene.When(
            () => husband.Current?.Name == "end",
            () => husband.Owner.LocalScale = husband.Owner.LocalScale with { X = -husband.Owner.LocalScale.X }
        );
        // No key is given here: the level holds the text label along with the two keys for each
        // parent set below.
        Level.wifeSpeech = Scene.Bubble("wife", out Level.wifeSpeechText);
        Level.husbandSpeech = Scene.Bubble("husband", out Level.husbandSpeechText);
        (Level.husbandSpeechKey, Level.wifeSpeechKey) = ("s_husband_52_0", "s_wife_52_0");
        (Level.husbandSpeechKey1, Level.wifeSpeechKey1) = ("s_husband_52_1", "s_wife_52_1");
        Scene.Bob("ring", units: 0.1f, seconds: 0.3f);
        Scene.Stream("kettle-steam", Effects.Steam);
    }

    private void WireArrivals()
    {
        var mum = Level.momAnimation = Scene.Place(
            "mum-3",
            new Actor(
                DocumentsFamily.Mother with
                {
                    InRightHand = Illustration.Load("props/things.svg").Part("bouquet"),
                }
            )
                .Plays("idle", Motions.Idle.Face(Expression.Worried))
                .Plays("begin3", Motions.Love.Face(Expression.Laugh))
                .Plays("begin3_talk", Motions.Cheer.Face(Expression.Happy).Talking())
        );
        // Son already has his hair combed, so with Dressed he looks as he did with both skins on.
        // The case shows from the start here, while Him keeps it hidden until he takes it.
        var him = Level.son3Animation = Scene.Place(
            "son-3",
            new Actor(DocumentsFamily.Dressed(DocumentsFamily.Son))
                .Prop("case", Scene.Drawing.Part("case-art"), on: "grip-r", y: -60)
                .Plays("idle", Motions.Walk.Face(Expression.Happy))
                .Plays("begin3", Motions.Love.At(-190, 0).Face(Expression.InLove))
        );
        // She waits a little back from the rail, where her local height is 12: her own stand puts that on the floor.
        var stand = Level.scene3.AddChild("mum-stand");
        // Set the stand before she is moved under it, or she would shift along with it. With her
        // at (3, 5) the stand goes to (3, -7), and keeping her world pose leaves her at (0, 12)
        // within it.
        stand.Position = mum.Owner.Position - new Vector2(0, 12);
        mum.Owner.SetParent(stand, keepWorldPose: true);
        him.Owner.SetParent(stand, keepWorldPose: true);
        Level.momSpeech1 = Scene.Bubble("mum-3", "s_mum_52_0");
        Level.momSpeech2 = Scene.Bubble("mum-3", "s_mum_52_1", area: "mum-3-late-bubble");
        Scene.Bob("balloons", units: 0.1f, seconds: 2);
    }
}
