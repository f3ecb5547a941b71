/*
 * Wires the level's three scenes: her room, the flat and the party. Wire fills the fields of
 * Level_47 with scenes, actors, speech bubbles and text keys, and gives each scene a method of its
 * own. Little happens while wiring; most of the behaviour sits in callbacks that run later, when a
 * watched condition comes true or a drag step is done. PoseWin shows the finished level and needs
 * the party's actors, so Wire must have run before it.
 */
namespace Tozzle.Content;

/// <summary>A girl who lives in her console, until it goes in the bin and she makes herself a life.</summary>
internal sealed partial class ConsoleTemplate : LevelTemplate<Level_47>
{
    /// <summary>
    /// Null until WireTheParty places them; they are fields because PoseWin needs them again
    /// afterwards.
    /// </summary>
    private SkeletonAnimation girl3 = null!,
        friend3 = null!,
        boy3 = null!;

    /// <summary>
    /// Goes straight to the party without playing the level, and puts its three people in their
    /// "end" animations.
    /// </summary>
    public override void PoseWin()
    {
        Level.scene1.Hide();
        Level.scene3.Show();
        girl3.Strike("end");
        friend3.Strike("end");
        boy3.Strike("end");
    }

    protected override void Wire()
    {
        Level.blockRaycast = Scene.Blocker();
        Level.scene1 = Scene["scene-1"];
        Level.scene2 = Scene["scene-2"];
        Level.scene3 = Scene["scene-3"];
        // Her room must be wired before the flat: it creates itemTargetDragInSpineAnimList, and
        // WireTheFlat adds the mouse's bag to that same list. The other way round, the assignment
        // here would throw the bag's step away.
        WireHerRoom();
        WireTheFlat();
        WireTheParty();
        Level.blackImage = Scene.Cover(Color.Hex(0x1b1530));
    }

    private void WireHerRoom()
    {
        var art = Scene.Drawing;
        // The console is a prop in her hand, not an object of the scene, so that step 0 can drag
        // it out of the actor. "lost" leaves out the holding pose because her hands are empty by
        // then.
        var girl = Level.girlScene1Animation = Scene.Place(
            "girl-1",
            new Actor(ConsoleCast.Gamer)
                .Prop("console", art.Part("console"), on: "grip-r", x: -40, y: 10, scale: 0.8f)
                .Plays("idle", Motions.Sit.With(Poses.Holding).Face(Expression.Amazed))
                .Plays("talk", Motions.Sit.With(Poses.Holding).Face(Expression.Grumpy).Talking())
                .Plays("lost", Motions.Sit.Face(Expression.Shocked))
        );
        var friend = Scene.Place(
            "friend-1",
            new Actor(ConsoleCast.Friend)
                .Plays("idle", Motions.Idle.Face(Expression.Worried))
                .Plays("talk", Motions.Talk.Face(Expression.Puzzled).Talking())
                .Plays("cheer", Motions.Cheer.Face(Expression.Laugh))
        );
        var boy = Scene.Place(
            "boy-1",
            ConsoleCast
                .Boy()
                .Plays("talk", Motions.Point.Face(Expression.Grumpy).Talking())
                .Plays("cheer", Motions.Cheer.Face(Expression.Laugh))
        );
        // She has two lines, so her bubble hands out its text object and the level gets both keys;
        // the boy and the friend have one line each, fixed when their bubbles are made.
        Level.girlSpeech = Scene.Bubble("girl-1", out Level.girlSpeechText);
        Level.girlKeySpeech1 = "s_girl_47_1";
        Level.girlKeySpeech2 = "s_girl_47_2";
        Level.boySpeech = Scene.Bubble("boy-1", "s_boy_47");
        Level.girlFriendSpeech = Scene.Bubble("friend-1", "s_friend_47");
        Level.ps5InRecycleBin = Scene["console-binned"];
        // The talking follows the bubble: whoever shows it need not start the animation. It lasts
        // two seconds whatever the length of the line, then falls back to "idle".
        Scene.When(() => Level.girlSpeech.IsActive, () => girl.React("talk", then: "idle", seconds: 2));
        Scene.When(() => Level.boySpeech.IsActive, () => boy.React("talk", then: "idle", seconds: 2));
        Scene.When(
            () => Level.girlFriendSpeech.IsActive,
            () => friend.React("talk", then: "idle", seconds: 2)
        );

        // Starts the list with step 0, the console dragged from her hand to the bin. Its callbacks
        // loop "lost" and "cheer", so the three stay in their new moods instead of dropping back
        // to "idle".
        Level.itemTargetDragInSpineAnimList =
        [
            Targets
                .Drag(0, girl, "console", onto: "bin")
                .Then(() => Scene.Burst("bin", Effects.Stars))
                .Then(() => Scene.Hide("console-glow"))
                .Then(() => girl.SetAnimation("lost", loop: true))
                .Then(() => friend.SetAnimation("cheer", loop: true))
                .Then(() => boy.SetAnimation("cheer", loop: true)),
        ];
        Scene.Stream("console-glow", Effects.Sparkles);
        // The mess is hers to tidy later: the bin is for what keeps her on the sofa.
        foreach (var rubbish in (string[])["pizza-box", "crisps", "mug"])
            Scene[rubbish]
                .DragOnto(Scene["bin-reach"], LevelScene.ShakeHead, () => BaseLevel.Say("s_wrong_47_rubbish"))
                .Repeats();
    }

    /// <summary>
    /// Each of the three people needs both names: "idle" for the scene as played and "end" for
    /// PoseWin, which strikes it on all of them.
    /// </summary>
    private void WireTheParty()
    {
        girl3 = Scene.Place(
            "girl-3",
            new Actor(ConsoleCast.Worker)
                .Plays("idle", Motions.Talk.Face(Expression.Laugh).Talking())
                .Plays("end", Motions.Cheer.Face(Expression.Laugh))
        );
        // Queen already wears the gown, heels and crown, so no gift layers are needed here.
        friend3 = Scene.Place(
            "friend-3",
            new Actor(ConsoleCast.Queen)
                .Plays("idle", Motions.Dance.Face(Expression.Happy))
                .Plays("end", Motions.Dance.Face(Expression.Laugh))
        );
        // Has a single motion and is not kept, since PoseWin leaves it as it is.
        Scene.Place("mouse-3", Animal.Mouse, AnimalMotions.Happy);
        boy3 = Scene.Place(
            "boy-3",
            new Actor(ConsoleCast.Grabber)
                .Plays("idle", Motions.Sad.Face(Expression.Dizzy))
                .Plays("end", Motions.Sad.Face(Expression.Grumpy))
        );
        Level.scene3Speech = Scene.Bubble("girl-3", "s_end_47");
    }
}
