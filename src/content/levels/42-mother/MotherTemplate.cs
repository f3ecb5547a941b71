/*
 * Sets up the level as a whole: the family home with its two requests for help, the endings, and
 * the still poses for the card and the win picture. Wire hands the level its scenes and text keys,
 * then wires home, street and room in turn, and the endings last. The poses work on figures that
 * Wire has placed, and PoseWin builds the finished room directly without any step being played.
 * Each figure of the mother goes through Clear after it is placed, so that she starts with nothing
 * she has yet to earn.
 */
namespace Tozzle.Content;

/// <summary>A mother whose children are too busy to help her, and who makes her poor room good by herself.</summary>
internal sealed partial class MotherTemplate : LevelTemplate<Level_42>
{
    private SkeletonAnimation mother1 = null!;
    /// <summary>
    /// The children as they appear at the end, a separate pair of figures from those at home and in
    /// the street.
    /// </summary>
    private SkeletonAnimation[] visitors = [];
    private SceneObject welcome = null!;

    public override void PoseCard()
    {
        Level.girlAnimationScene1.Strike("talk");
        Level.boyAnimationScene1.Strike("talk");
    }

    public override void PoseWin()
    {
        Level.scene1.Hide();
        Level.scene3.Show();
        var mother = Level.motherAnimation;
        // Clear has emptied the new leg's slot and the stick is still in her hand, so both are put
        // right before she strikes the pose.
        mother.ClearSlot(Level.stickAtt);
        mother.ShowSlot(Level.newLegAtt);
        mother.Strike("end");
        Level.dogAnimation.Strike("end");
        foreach (var (old, bought) in Bought())
            old.Replace(by: bought);
        Scene.Show("dog-basket");
        // Has to follow the loop, which swaps the new hammer in along with the furniture; here it
        // is put away again with the other things that are used up by the end.
        Scene.Hide("dog-rag", "saw", "crack", "dish-job", "build-job", "new-hammer");
        Visitors();
    }

    protected override void Wire()
    {
        Level.blockRaycast = Scene.Blocker();
        Level.scene1 = Scene["scene-1"];
        Level.scene2 = Scene["scene-2"];
        Level.scene3 = Scene["scene-3"];
        Level.helpKey1 = "s_help_42_0";
        Level.helpKey2 = "s_help_42_1";
        // The level gets the same list object that Clear goes through, not a copy, so a change
        // made to it in one place shows in the other.
        Level.motherFirstNullAttachment = MotherFamily.Unearned;

        WireTheFamilyHome();
        WireTheStreet();
        WireHerRoom();
        Level.blackImage = Scene.Cover(Color.Hex(0x1e1720));
        Level.textInBlack = Scene.Caption("s_caption_42");
        WireTheEndings();
    }

    // Her children find the time to call, now that there is cake. Or she is left with a moth.
    private void WireTheEndings()
    {
        var daughter = Scene.Place("daughter-3", MotherFamily.Child(MotherFamily.Daughter));
        var son = Scene.Place("son-3", MotherFamily.Child(MotherFamily.Son));
        (visitors, welcome) = ([daughter, son], Scene.Bubble("daughter-3", "s_win_42"));
        Scene.Confine("son-3", toArea: "room-window");
        Scene.WhenWon(Welcome);
        // The handler looks up the mother's figure when the level is lost, and leaves her in a
        // looping shrug.
        Scene.WhenLost(() =>
        {
            // In her own bubble, in place of what she was saying about the purchase.
            BaseLevel.Say("s_lose_42");
            Scene.Show("empty-purse");
            Level.motherAnimation.SetAnimation("broke", loop: true);
        });
    }

    /// <summary>
    /// The played ending adds the bubble to what Visitors shows; PoseWin calls Visitors alone.
    /// </summary>
    private void Welcome()
    {
        Visitors();
        welcome.Show();
    }

    // Without their words in the win picture, which has no lettering.
    private void Visitors()
    {
        Scene.Show("visitors", "son-3");
        foreach (var child in visitors)
            child.Strike("peek");
    }

    private void WireTheFamilyHome()
    {
        mother1 = Scene.Place(
            "mother-1",
            MotherFamily
                .Her(Scene.Drawing)
                .Plays("idle", Motions.Sit.Face(Expression.Content))
                .Plays("ask", Motions.Sit.Face(Expression.Worried).Talking())
                .Plays("sad", Motions.Sit.Face(Expression.Sad))
        );
        Clear(mother1);
        Level.girlAnimationScene1 = Scene.Place("daughter", MotherFamily.Child(MotherFamily.Daughter));
        Level.boyAnimationScene1 = Scene.Place("son", MotherFamily.Child(MotherFamily.Son));
        // Left is the daughter and right the son, here and for the buttons below. The pairs must
        // agree, or a tap would send off the wrong child.
        Level.leftGO = Scene["daughter"];
        Level.rightGO = Scene["son"];
        Level.girlSpeech1 = Scene.Bubble("daughter", "s_daughter_42");
        Level.boySpeech1 = Scene.Bubble("son", "s_son_42");
        Level.motherSpeech = Scene.Bubble("mother-1", out Level.motherSpeechText);

        Level.leftButton = Targets
            .Tap(0, "ask-daughter")
            .Then(() => Depart(Level.girlAnimationScene1))
            .Target.Box2D;
        Level.rightButton = Targets
            .Tap(1, "ask-son")
            .Then(() => Depart(Level.boyAnimationScene1))
            .Target.Box2D;
        Scene.Bob("ask-daughter");
        Scene.Bob("ask-son");
        Scene.PopIn("ask-daughter", "ask-son");
    }

    // Whoever she asks is suddenly busy, and off: turning on the spot, as the walk begins.
    private void Depart(SkeletonAnimation child)
    {
        // Her three seconds of asking outlast the child's one second of being busy, so she is
        // still pleading as the child walks off.
        mother1.React("ask", then: "sad", seconds: 3);
        child.React("busy", then: "walk", seconds: 1);
        var walker = child.Owner;
        // The delay matches the one second of "busy" above, so change both together. Negating X
        // mirrors the figure and keeps its size: 0.8 becomes -0.8.
        Level.DelayedCall(1, () => walker.LocalScale = walker.LocalScale with { X = -walker.LocalScale.X });
    }

    /// <summary>
    /// Call it once for each newly placed mother, as it empties the slots of that figure only.
    /// </summary>
    private static void Clear(SkeletonAnimation mother)
    {
        foreach (var slot in MotherFamily.Unearned)
            mother.ClearSlot(slot);
    }
}
