namespace Tozzle.Content;

// His room: awake, up, the documents out of the backpack and into the case, dressed, and off to the door.
internal sealed partial class DocumentsTemplate
{
    private const int LastDragOpensAfter = 11;

    private readonly List<string> looks = [];

    private void WireHisRoom()
    {
        son = Level.sonAnimation = Scene.Place("son", DocumentsFamily.Him(Scene.Drawing));
        var sister = Scene.Place(
            "sister",
            new Actor(
                DocumentsFamily.Sister with
                {
                    InRightHand = Illustration.Load("props/things.svg").Part("phone"),
                }
            )
                .Plays("idle", Motions.Idle, Poses.HandsOnHips.Face(Expression.Grumpy))
                .Plays("pleased", Motions.Idle, Poses.HandsOnHips.Face(Expression.Smile))
                .Plays("cheer", Motions.Cheer.Face(Expression.Laugh))
        );
        var first = Scene.Bubble("sister", "s_sister_52_0");
        var taxi = Scene.Bubble("sister", "s_sister_52_1", area: "sister-late-bubble");
        Scene.Speaker("son", Level.scene2);
        Level.spawnPos = Scene["docs-spawn"];
        var documents = Targets.Tools("passport", "ticket", "photo-card");
        Level.documents = [.. documents.Select(document => document.Owner)];

        Targets
            .Tap(0, "phone")
            .OnEvent(() => Level.NextFirstSceneSpeech(first))
            .Then(() => Scene.Hide("ring"));
        Targets
            .Tap(1, "alarm")
            .Says()
            .OnEvent(() => Stage("awake"))
            .Then(() => Scene.Burst("alarm", Effects.Notes));
        Targets
            .PullOff(2, "blanket")
            .Says()
            .OnEvent(() => Stage("up"))
            .Then(() => sister.SetAnimation("pleased", loop: true));
        Targets
            .Tap(3, "backpack")
            .Says()
            .OnEvent(Level.ActiveDocuments)
            .OnEvent(Level.SetSonAnimTalk)
            .Then(() => Scene.Burst("backpack", Effects.Dust))
            .Then(() => Scene.Hide("backpack-peek"));
        // One zone after another on the case, so that they are counted in order whichever document comes first.
        var packed = new Step[3];
        // The zone is the open case itself, clear of the ball beside it.
        for (var row = 4; row <= 6; row++)
        {
            var zone = Targets
                .Zone(row, "case-mouth", takes: documents)
                .Hint("s_hint_52_4")
                .Says()
                .Then(() => Scene.Burst("suitcase", Effects.Sparkles));
            packed[row - 4] = row == 4 ? zone : zone.After(packed[row - 5]);
        }
        Targets
            .Drag(7, "shirt", onto: "son")
            .Says()
            .OnEvent(() => Wear("dressed"))
            .OnEvent(() => Stage("dressed"));
        // Spoken over his last words, as a quick player has him do: he starts them over.
        Targets
            .Drag(8, "comb", onto: "son")
            .Says()
            .OnEvent(() => Wear("combed"))
            .OnEvent(Level.SetSonAnimTalk)
            .Then(() => Scene.Burst("son", Effects.Sparkles));
        // Once called, the taxi keeps its sign lit, so that it shows it is done; his line gives way to hers.
        Targets
            .Tap(9, "taxi")
            .OnEvent(BaseLevel.Hush)
            .OnEvent(() => Level.SetActiveOneSpeech(taxi))
            .Then(() => Scene.Show("taxi-called"))
            .Then(() => Scene.Burst("taxi", Effects.Stars));
        Targets
            .Tap(10, "suitcase")
            .After(packed)
            .Says()
            .OnEvent(() => Scene.Hide("suitcase"))
            .OnEvent(() => son.ShowSlot("case"))
            .OnEvent(() => Stage("ready"));

        // Taken by the head and body as well as the legs: a player told to drag him grabs him anywhere.
        var leaving = Targets.Carry(11, "son", onto: "door-out").Reaches("son-reach").OnEvent(Level.EndGame);
        Level.coupleCollider = leaving.Target.Box2D;
        Level.leftCollider = Targets.Receiver("door-out").Box2D;
        Level.coupleCollider.IsEnabled = false;
        Level.leftCollider.IsEnabled = false;
        // Until then a player who tries to take him to the door is told that it is too soon, not that it is wrong;
        // once the taxi is all that is left, he asks for a way to the airport.
        Scene["son-early"]
            .OnEveryTap(
                LevelScene.ShakeHead,
                () => BaseLevel.Say(OnlyTheTaxiLeft() ? "s_early_52_taxi" : "s_early_52")
            );
        // She cheers once, as he is ready to go, and not at every drag of him after that.
        Scene.When(() => Level.coupleCollider.IsEnabled, () => sister.React("cheer", then: "pleased"));
        Scene.Bob("taxi", units: 0.05f, seconds: 0.6f);
        Scene.Bob("alarm", units: 0.06f, seconds: 0.25f);
    }

    private bool OnlyTheTaxiLeft() =>
        Level.activeCount == LastDragOpensAfter - 1 && !Scene["taxi-called"].IsActive;

    /// <summary>What he has on so far: the clean shirt and the combed hair, in whichever order they came.</summary>
    private void Wear(string look)
    {
        looks.Add(look);
        son.SetSkin(looks);
    }

    /// <summary>He moves on to the next thing, and says so.</summary>
    private void Stage(string animation)
    {
        son.SetAnimation(animation, loop: true);
        Level.SetSonAnimTalk();
    }
}
