namespace Tozzle.Content;

// Her flat: the presents for her friend, the mouse, the jobs, and a home bought new under the boy's nose.
internal sealed partial class ConsoleTemplate
{
    private const float LastWordDelay = 1.2f;

    private SkeletonAnimation boy2 = null!;

    private void WireTheFlat()
    {
        var art = Scene.Drawing;
        var girl = Level.girlAnimation = Scene.Place("girl-2", Her(art));
        var friend = Level.girlFriendAnimation = Scene.Place("friend-2", ConsoleCast.Friend2());
        boy2 = Level.boyAnimation = Scene.Place("boy-2", ConsoleCast.Boy());
        var mouse = Level.mouseAnimation = Scene.Place("mouse", ConsoleCast.Mouse(art));
        Level.girlSpawnPos = Scene["pay-spawn"];
        Level.posAttacked = Scene["grabbed"];
        Level.boySpeechS2 = Scene.Bubble("boy-2", "s_grab_47");
        Level.girlFriendSpeechS2 = Scene.Bubble("friend-2", "s_stop_47");
        Scene.Speaker("girl-2", Level.scene2);
        (Level.dressKey, Level.shoesKey, Level.crownKey) = ("s_dress_47", "s_shoes_47", "s_crown_47");
        Level.officeKey = "s_office_47";
        Level.newMouseHouse = Scene["mouse-house"];
        (Level.oldChair, Level.newChair) = (Scene["old-chair"], Scene["new-chair"]);
        (Level.oldBed, Level.newBed) = (Scene["old-bed"], Scene["new-bed"]);
        (Level.oldBike, Level.newBike) = (Scene["old-bike"], Scene["new-bike"]);
        (Level.oldWall, Level.newWall) = (Scene["old-wall"], Scene["new-wall"]);
        (Level.oldFloor, Level.newFloor) = (Scene["old-floor"], Scene["new-floor"]);
        (Level.oldWindow, Level.newWindow) = (Scene["old-window"], Scene["new-window"]);

        var gifts = Targets.Tools("gift-0", "gift-1", "gift-2");
        Targets
            .Zone(1, "friend-zone", takes: gifts)
            .Repeats()
            .Then(() => friend.React("pleased", then: "happy", seconds: 1.4f))
            .Then(() => Scene.Burst("friend-2", Effects.Hearts));
        Targets
            .Drag(2, "cheese", onto: "mouse-hole")
            .Says()
            .Then(() => Scene.Burst("mouse", Effects.Sparkles));
        Targets.Drag(3, "dish-job", onto: "girl-2").Says();
        Targets.Drag(4, "build-job", onto: "girl-2").Says();
        Targets.Drag(5, "factory-job", onto: "girl-2").Says();
        var bag = Targets.Drag(6, mouse, "bag", onto: "girl-2").Locked();
        Level.bagCollider = bag.Target.Box2D;
        Level.itemTargetDragInSpineAnimList.Add(bag);
        OfferTheBag(bag);
        Scene.When(() => Level.girlJobCount >= 3, () => Scene.Hide("job-cue"));

        var notes = Targets.Tools([.. Enumerable.Range(0, 7).Select(n => $"note-{n}")]);
        (Level.money1, Level.money2, Level.money3) = (notes[0].Owner, notes[1].Owner, notes[2].Owner);
        Level.money4 = [.. notes.Skip(3).Select(note => note.Owner)];
        PileUp(notes);
        // Bought where the old thing is drawn, so that a note dropped on the boy's cap or on her hair buys nothing.
        Guarded(7, "old-chair", "new-chair", notes, at: "chair-patch");
        Guarded(8, "old-bed", "new-bed", notes);
        Guarded(9, "old-bike", "new-bike", notes, at: "bike-patch");
        Targets
            .Purchase(10, "old-wall", "new-wall", paidWith: notes, at: "wall-patch")
            .Says()
            .Then(CloseUp)
            .Then(Rejoice);
        Targets
            .Purchase(11, "old-floor", "new-floor", paidWith: notes, at: "floor-patch")
            .Says()
            .Then(CloseUp)
            .Then(Rejoice);
        Targets
            .Purchase(12, "old-window", "new-window", paidWith: notes, at: "window-patch")
            .Says()
            .Then(CloseUp)
            .Then(Rejoice);
        Targets
            .Purchase(13, "mouse-hole", "mouse-house", paidWith: notes)
            .Says()
            .Then(CloseUp)
            .Then(() => mouse.React("offer", then: "idle", seconds: 1.2f))
            .Then(() => boy2.React("grab", then: "idle", seconds: 1.2f));
        WireTheMouseDream();
        WireTheLastWord();
        Targets.Answers([.. gifts, .. notes], "boy-2", () => BaseLevel.Say("s_wrong_47_boy"));
        Targets.Answers(gifts, "girl-2", () => BaseLevel.Say("s_wrong_47_gift"));
        // The bulb over the notice board is her idea of work, not a thing to take.
        Scene["job-cue"]
            .OnEveryTap(() => BaseLevel.Say("s_bulb_47"), () => Scene.Burst("job-cue", Effects.Sparkles));
        Targets.Answers(notes, "door", () => BaseLevel.Say("s_wrong_47_door"));

        // She runs across the room to bop him.
        Scene.When(
            () => friend.Current?.Name == "bop",
            () => friend.Owner.MoveXTo(boy2.Owner.Position.X - 1.9f, 0.4f).Eased(Ease.Linear)
        );
        Scene.Bob("job-cue");
        Scene.Bob("cheese", units: 0.08f, seconds: 1.2f);
        Scene.WhenLost(() =>
        {
            BaseLevel.Say("s_lose_47");
            boy2.SetAnimation("gloat", loop: true);
        });
    }

    // The boy makes a grab for each of them: with the mouse there, he gets a fright instead.
    private void Guarded(int id, string old, string @new, ObjectTrigger[] notes, string? at = null) =>
        Targets
            .Purchase(id, old, @new, paidWith: notes, at: at)
            .Says()
            .Then(CloseUp)
            .Then(() =>
            {
                if (Level.mouseAnimation.Owner.IsActive)
                    SeeHimOff();
            });

    // He reaches for it, the mouse dashes at him, and he jumps back with a fright.
    private void SeeHimOff()
    {
        boy2.Owner.WalkOutAndBack(-0.6f, 0.35f);
        Level.mouseAnimation.Owner.WalkOutAndBack(2.6f, 0.35f);
        Level.DelayedCall(
            0.7f,
            () =>
            {
                boy2.React("scared", then: "idle", seconds: 1.2f);
                Scene.Burst("boy-2", Effects.Drops);
            }
        );
    }

    // Out by its draughty hole, the mouse dreams of a little house, until it has one.
    private void WireTheMouseDream()
    {
        Scene.When(() => Level.mouseAnimation.Owner.IsActive, () => Scene.Show("mouse-dream"));
        Scene.When(() => Level.newMouseHouse.IsActive, () => Scene.Hide("mouse-dream"));
        Scene.Bob("mouse-dream", units: 0.05f, seconds: 1.6f);
    }

    // The satchel on the mouse's head glitters for as long as it is there to be taken.
    private void OfferTheBag(Step<ItemTargetDrag> bag)
    {
        var glitter = Scene["mouse"].AddChild("bag-glitter").Hidden();
        glitter.Add(Effects.Sparkles(loop: true));
        Scene.When(() => Level.bagCollider.IsEnabled, glitter.Show);
        bag.Then(glitter.Hide);
    }

    // Her friend has the last word once the mouse's line has been read, and the boy's hands are out again.
    private void WireTheLastWord()
    {
        var stop = Level.girlFriendSpeechS2;
        Scene.When(
            () => stop.IsActive,
            () =>
            {
                stop.Hide();
                Level.DelayedCall(
                    LastWordDelay,
                    () =>
                    {
                        BaseLevel.Hush();
                        stop.Show();
                    }
                );
            }
        );
    }

    private void Rejoice() => Level.girlAnimation.React("cheer", then: "idle", seconds: 1.4f);

    /// <summary>Her, with what each job has her wear, and what her studies and the office do.</summary>
    private static Actor Her(Illustration art) =>
        new Actor(ConsoleCast.Gamer)
            .Layer("apron", Clothes.Apron.In(Palette.Yellow), hidden: true)
            .Layer("overalls", Clothes.Workwear.In(Palette.Blue), hidden: true)
            .Layer("helmet", Hat.Helmet.In(Palette.Yellow), hidden: true)
            .Layer("suit", Clothes.Suit.In(Palette.Navy, Palette.Mint), hidden: true)
            .Layer("specs", Glasses.Round, hidden: true)
            .Prop("school-bag", art.Part("satchel"), on: "grip-r", y: -40, scale: 0.6f, hidden: true)
            .Plays("idle", Motions.Idle.Face(Expression.Content))
            .Plays("cheer", Motions.Cheer.Face(Expression.Laugh))
            .Plays("dishes", Working(Motions.Work).Show("apron").Face(Expression.Happy))
            .Plays("building", Working(Motions.Carry).Show("overalls").Show("helmet").Face(Expression.Bored))
            .Plays("factory", Working(Motions.Work).Show("overalls").Face(Expression.Worried))
            .Plays("study", Motions.Walk.Show("specs").Show("school-bag").Face(Expression.Inspired))
            .Plays(
                "office",
                Motions.Walk.Lasting(0.6f).Then(Motions.Proud).Show("suit").Face(Expression.Happy)
            );

    /// <summary>Out to work and back in a second and a half, and then at it.</summary>
    private static Motion Working(Motion work) => Motions.Walk.Lasting(1.5f).Then(work);
}
