/*
 * Wires two scenes of the level: the street, where each child turns the mother away at the door,
 * and her room, where work pays for one improvement after another. The steps are numbered on from
 * the two taps in the family home, 2 and 3 in the street and 4 to 16 in the room. Much of the
 * reaction comes from watching the level's own state, such as a speech bubble becoming active or
 * the job count rising, and not from the drags. WireHerRoom must fill Level.motherAnimation before
 * it calls WireTheSteps, and the old and new pairs before Bought is used.
 */
namespace Tozzle.Content;

// The street between the children's homes, and her own poor room.
internal sealed partial class MotherTemplate
{
    /// <summary>
    /// The two figures of the mother in the street, kept so that TurnedAway can pick whichever is
    /// active.
    /// </summary>
    private SkeletonAnimation[] visiting = [];
    /// <summary>
    /// The step of paying for the treat. Rejoice asks whether it is done to choose the pose that
    /// she settles into.
    /// </summary>
    private Step treat = null!;

    private void WireTheStreet()
    {
        var son = Scene.Place("son-2", MotherFamily.Child(MotherFamily.Son));
        var daughter = Scene.Place("daughter-2", MotherFamily.Child(MotherFamily.Daughter));
        Scene.Confine("son-2", toArea: "son-window");
        Scene.Confine("daughter-2", toArea: "daughter-window");
        visiting = [Visitor("mother-2a"), Visitor("mother-2b")];

        // The results come in the order of the names, so index 0 is the son's door and 1 the
        // daughter's; the pairs below rely on it.
        var doors = Targets.Receivers("son-door", "daughter-door");
        (Level.sonBox, Level.girlBox) = (doors[0].Box2D, doors[1].Box2D);
        (Level.sonPos, Level.girlPos) = (Scene["son-step"], Scene["daughter-step"]);
        Level.motherAnimDrag = Targets.Carry(2, "mother-2a", onto: "son-door");
        Level.motherAnimDrag2 = Targets.Carry(3, "mother-2b", onto: "son-door").Says();

        Level.sonSpeech = Scene.Bubble("son-2", "s_son_door_42");
        Level.girlSpeech = Scene.Bubble("daughter-2", "s_daughter_door_42");
        Level.momSpeech = Scene.Bubble("mother-2a", "s_street_42");
        // The bubble becoming active is the cue that a child has answered, so the refusal and the
        // broken heart start together with the words.
        Scene.When(() => Level.sonSpeech.IsActive, () => TurnedAway(son, "son-sad"));
        Scene.When(() => Level.girlSpeech.IsActive, () => TurnedAway(daughter, "daughter-sad"));
    }

    /// <summary>
    /// Both figures need the same "knock" and "sad" animations, because TurnedAway plays them on
    /// either one without knowing which it has.
    /// </summary>
    private SkeletonAnimation Visitor(string marker)
    {
        var mother = Scene.Place(
            marker,
            MotherFamily
                .Her(Scene.Drawing)
                .Plays("idle", Motions.Idle.Face(Expression.Smile))
                .Plays("knock", Motions.Wave.Face(Expression.Happy).Talking())
                .Plays("sad", Motions.Sad)
        );
        Clear(mother);
        return mother;
    }

    // A broken heart stays over a door that has been shut on her, so that the other is plainly the one left.
    private void TurnedAway(SkeletonAnimation child, string heart)
    {
        Scene.Show(heart);
        Scene.Burst(heart, Effects.Dust);
        child.React("refuse", then: "idle", seconds: 2);
        // One of the two must be active by now, as the result is used without a check for null.
        // Were both active, the first would be taken.
        var mother = Array.Find(visiting, each => each.Owner.IsActive)!;
        mother.React("knock", then: "sad", seconds: 1);
    }

    private void WireHerRoom()
    {
        var mother = Level.motherAnimation = Scene.Place(
            "mother-3",
            MotherFamily
                .Her(Scene.Drawing)
                .Plays("idle", LeaningOnTheStick.Face(Expression.Sad))
                .Plays("inspired", LeaningOnTheStick.Face(Expression.Inspired))
                .Plays("stand", Motions.Idle.Face(Expression.Happy))
                .Plays("walk", Motions.Walk.Face(Expression.Singing))
                .Plays("cheer", Motions.Cheer.Face(Expression.Laugh))
                .Plays("broke", Motions.Idle, Poses.Shrugging.Face(Expression.Bored))
                .Plays("end", Motions.Proud.Show("shawl").Hide("hard-hat").Face(Expression.Laugh))
        );
        // Her props are built visible, apart from the shawl, so they have to be emptied once she
        // is placed, or she would start with both legs, the apron and the hard hat.
        Clear(mother);
        Level.dogAnimation = Scene.Place(
            "dog",
            new Actor(Animal.Dog).Plays("idle", AnimalMotions.Sad).Plays("end", AnimalMotions.Happy)
        );
        Level.motherSpeechScene3 = Scene.Bubble("mother-3", "s_refuse_42");
        Scene.Speaker("mother-3", Level.scene3);
        Level.prostheticLeg = Scene["peg-leg-3"];
        Level.jobTrigger = Scene["job-cue"];
        Level.legMotherTrigger = Scene["leg-payment"];
        Level.endMotherTrigger = Scene["treat-payment"].Hidden();
        Level.crackInFloor = Scene["crack"];
        Level.motherSpawnPos = Scene["pay-spawn"];
        Level.dishWasherKey = "s_dishes_42";
        Level.laborKey = "s_building_42";
        (Level.oldHammer, Level.newHammer) = (Scene["old-hammer"], Scene["new-hammer"]);
        (Level.oldWall, Level.newWall) = (Scene["old-wall"], Scene["new-wall"]);
        (Level.oldTable, Level.newTable) = (Scene["old-table"], Scene["new-table"]);
        (Level.oldBed, Level.newBed) = (Scene["old-bed"], Scene["new-bed"]);
        (Level.oldFloor, Level.newFloor) = (Scene["old-floor"], Scene["new-floor"]);

        // One set of eight notes pays for everything. Notes 0 and 1 go to the level singly, and 2
        // to 7 as the list money3.
        var notes = Targets.Tools([.. Enumerable.Range(0, 8).Select(n => $"note-{n}")]);
        (Level.money1, Level.money2) = (notes[0].Owner, notes[1].Owner);
        Level.money3 = [.. notes.Skip(2).Select(note => note.Owner)];
        WireTheSteps(notes);
        WireTheWork();
        Scene.PopIn("peg-leg-3", "job-cue", "dog-basket");
        Scene.Bob("job-cue");
        Scene.Bob("moth", units: 0.2f, seconds: 1);
    }

    private void WireTheSteps(ObjectTrigger[] notes)
    {
        // Already assigned by WireHerRoom; the callbacks below hold on to this figure.
        var mother = Level.motherAnimation;
        Level.itemTargetDragInSpineAnimList =
        [
            Targets
                .Drag(4, mother, "stick", onto: "saw")
                .Then(() => mother.SetAnimation("inspired", loop: true))
                .Then(() => Scene.Burst("saw", Effects.Dust))
                .Then(() => Scene.Burst("peg-leg-3", Effects.Sparkles)),
        ];
        Targets
            .Drag(5, "peg-leg-3", onto: "mother-3")
            .Hidden()
            .Says()
            .Then(() => mother.SetAnimation("stand", loop: true));
        // Neither job has a reaction chained to it: WireTheWork watches the job count and sends
        // her walking from there.
        Targets.Drag(6, "dish-job", onto: "mother-3").Repeats();
        Targets.Zone(7, "leg-payment", takes: notes).Says().Then(() => Rejoice("mother-3"));
        Targets.Drag(8, "build-job", onto: "mother-3").Repeats();
        Targets.Purchase(9, "old-hammer", "new-hammer", paidWith: notes).Says().Then(() => Rejoice());
        Targets.Drag(10, "new-hammer", onto: "crack").Says().Then(() => Scene.Burst("crack", Effects.Dust));
        // Kept in a field for Rejoice. Callbacks registered above it may use the field too, since
        // they run only after the wiring is finished.
        treat = Targets
            .Zone(11, "treat-payment", takes: notes)
            .Says()
            .Then(() => Scene.Burst("mother-3", Effects.Hearts));
        Targets
            .Purchase(12, "old-wall", "new-wall", paidWith: notes, at: "wall-patch")
            .Says()
            .Then(() => Rejoice());
        Targets
            .Purchase(13, "old-table", "new-table", paidWith: notes)
            .Says()
            .Then(() => Rejoice())
            .Then(() => Scene.Hide("saw"));
        Targets.Purchase(14, "old-bed", "new-bed", paidWith: notes).Says().Then(() => Rejoice());
        Targets
            .Zone(15, "dog-zone", takes: notes)
            .Says()
            .Then(() => Rejoice("dog"))
            .Then(() => Scene.Show("dog-basket"))
            .Then(() => Scene.Hide("dog-rag"));
        Targets.Purchase(16, "old-floor", "new-floor", paidWith: notes, at: "floor-patch").Says();
    }

    /// <summary>On her one leg, with her weight on the stick in her right hand.</summary>
    private static Motion LeaningOnTheStick => Motions.Idle.Arm(Side.Right, lift: 24, bend: 6);

    // She sets off for work half a second after she takes the job, and is back a second later. The notices'
    // bulb goes out with the last of them.
    private void WireTheWork()
    {
        Scene.When(() => Level.motherJobCount >= 2, () => Scene.Hide("job-cue"));
        for (var job = 1; job <= 2; job++)
        {
            // A copy for each turn of the loop. The loop variable is shared by the lambdas and
            // stands at 3 when the loop ends, so without the copy both conditions would wait for a
            // third job.
            var done = job;
            Scene.When(
                () => Level.motherJobCount >= done,
                () => Level.DelayedCall(0.5f, () => Level.motherAnimation.React("walk", then: "stand", 1))
            );
        }
    }

    /// <summary>Someone who has just been given something beams, and so does she.</summary>
    private void Rejoice(string? who = null)
    {
        // Without a name there are no sparkles, and only the mother cheers.
        if (who is not null)
            Scene.Burst(who, Effects.Sparkles);
        // Until the treat is paid for she goes back to "stand"; afterwards to "end", which puts on
        // the shawl and takes off the hard hat. A hammer bought before the treat gives the first,
        // a wall bought after it the second.
        Level.motherAnimation.React("cheer", then: treat.IsDone ? "end" : "stand", seconds: 1.4f);
    }

    /// <summary>
    /// Reads the level's fields when called, so it works only after WireHerRoom. PoseWin uses the
    /// pairs to furnish the room in one go, and a new purchase needs its pair here to appear in
    /// that picture.
    /// </summary>
    private IEnumerable<(SceneObject Old, SceneObject Bought)> Bought() =>
        [
            (Level.oldHammer, Level.newHammer),
            (Level.oldWall, Level.newWall),
            (Level.oldTable, Level.newTable),
            (Level.oldBed, Level.newBed),
            (Level.oldFloor, Level.newFloor),
        ];
}
