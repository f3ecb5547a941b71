/*
 * Wires the twelve steps, ids 0 to 11, that bring the old flat back from under the grey. Wire
 * places the family and the cat, hands the old and new halves of each room to the level, then
 * registers the targets. Most finished steps go through Cheer, which bursts an effect and makes
 * the girl and the cat react. PoseWin skips all that and sets the finished flat directly, by
 * showing and hiding objects and posing the figures.
 */
namespace Tozzle.Content;

/// <summary>
/// While she was away, her parents made the flat over in grey. Under the grey, the old home is still there,
/// and she wants it back before they come in.
/// </summary>
internal sealed class OldHomeTemplate : LevelTemplate<Level_21>
{
    private SkeletonAnimation cat = null!;

    public override void PoseWin()
    {
        // The wardrobe is posed open: its leaves are shown below, and "old-closed" is left out of
        // the list.
        Scene.Show(
            "old-wall",
            "old-floor",
            "old-sofa",
            "old-light",
            "old-wardrobe",
            "old-clothes",
            "old-door"
        );
        Scene.Show("recycle-bin", "old-leaves");
        Scene.Hide(
            "new-wall",
            "new-floor",
            "new-sofa",
            "new-light",
            "new-wardrobe",
            "new-closed",
            "new-door"
        );
        // The things the player would have used up or pulled away by the end.
        Scene.Hide("tree", "knocks", "peel", "cord", "teddy", "jumper", "glue", "rolled-rug", "sponge");
        // One skin from each of her three sets: the red and yellow jumper, the happy face with the
        // teddy, and the mended mug.
        Level.girlAnim.Wear("Body/body2", "Face/face2", "Cup/cup2");
        cat.Strike("purr");
        Level.womanAnim.Strike("lose");
        Level.manAnim.Strike("lose");
    }

    protected override void Wire()
    {
        PlaceTheFamily();
        BindTheRooms();
        Level.blockRay = Scene.Blocker();
        Level.momBeginSpeech = Scene.Bubble("woman", "s_start_21");
        Level.boybeginSpeech = Scene.Bubble("girl", "s_start_21_girl");
        Level.endSpeech = Scene.Bubble("man");
        // Single throws unless the bubble holds exactly one Label, so adding a second to it would
        // break the wiring here.
        Level.endText = Level.endSpeech.FindAll<Label>().Single();
        Level.winKeyLocalize = "s_win_21";
        Level.loseKeyLocalize = "s_lose_21";

        Targets.Drag(0, "glue", onto: "girl").Says().Then(() => Cheer("girl", Effects.Sparkles));
        Targets.Drag(1, "jumper", onto: "girl").Says().Then(() => Cheer("over-girl", Effects.Hearts));
        Targets.PullOff(2, "new-sofa").Says().Then(() => Cheer("old-sofa", Effects.Dust));
        Targets.PullOff(3, "tree").Says().Then(() => Cheer("recycle-bin", Effects.Stars));
        Targets.Drag(4, "rolled-rug", onto: "floor-area").Says().Then(() => Cheer("old-floor", Effects.Dust));
        Targets.PullOff(5, "peel").Says().Then(() => Cheer("old-wall", Effects.Sparkles));
        // Calls Burst rather than Cheer, so neither the girl's "glad" nor the cat's "perk" is
        // played for the teddy.
        Targets.Drag(6, "teddy", onto: "girl").Says().Then(() => Scene.Burst("over-girl", Effects.Hearts));
        Targets.Tap(7, "cord").Says().Then(() => Cheer("old-light", Effects.Sparkles));
        // The follow-up is attached further down because it needs the opened step, which is
        // declared only after this one.
        var scrubbed = Targets.Drag(8, "sponge", onto: "new-wardrobe").Says();
        var opened = Targets
            .Tap(9, "wardrobe-doors")
            .Says()
            .Then(() => Scene.Show("new-leaves", "old-leaves"));
        Targets.Tap(10, "new-clothes").Says().Then(() => Cheer("old-clothes", Effects.Stars));
        // Registered without a line or a follow-up of its own, unlike the other targets.
        Targets.Tap(11, "new-door");

        // Scrubbed before it is opened, the wardrobe needs its old doors too.
        scrubbed.Then(() =>
        {
            Cheer("old-wardrobe", Effects.Bubbles);
            // If the sponge (8) is done before the doors are tapped (9), opened.IsDone is false
            // and the closed grey doors are swapped for the old ones. In the other order the doors
            // are already open, and only the wardrobe is cheered.
            if (!opened.IsDone)
            {
                Scene.Show("old-closed");
                Scene.Hide("new-closed");
            }
        });
        Scene.WhenWon(() =>
        {
            Scene.Burst("girl", Effects.Confetti);
            cat.SetAnimation("purr", loop: true);
        });
        Scene.WhenLost(() =>
        {
            Scene.Stream("girl", Effects.Drops);
            cat.SetAnimation("hiss", loop: true);
        });

        // The renovators' paint, which answers but counts for nothing.
        Scene["tin"].OnEveryTap(() => BaseLevel.Say("s_tin_21"), () => Level.girlAnim.React("fed-up"));

        Scene.Confine("hall", toArea: "doorway");
        Scene.Sway("knocks", degrees: 10, seconds: 0.5f);
        Scene.Sway("cord", degrees: 2, seconds: 2.5f);
        Scene.Sway("peel", degrees: 2, seconds: 3);
    }

    private void PlaceTheFamily()
    {
        // "perk" is played by Cheer, "purr" on a win and "hiss" on a loss, so these names must
        // match the calls elsewhere in the class.
        cat = Scene.Place(
            "cat",
            new Actor(Animal.Cat.In(Palette.Orange))
                .Plays("idle", AnimalMotions.Sad.Face(Expression.Grumpy))
                .Plays("perk", AnimalMotions.Happy)
                .Plays("purr", AnimalMotions.Happy.Face(Expression.InLove))
                .Plays("hiss", AnimalMotions.Angry)
        );
        var family = new OldHomeFamily(Scene.Drawing);
        Level.girlAnim = Scene.Place("girl", family.Daughter());
        Level.womanAnim = Scene.Place("woman", family.Mother());
        Level.manAnim = Scene.Place("man", family.Father());
    }

    /// <summary>
    /// Assigns the scene objects in old and new pairs. Crossing the two sides of a pair would give
    /// the level the grey object where it expects the old one.
    /// </summary>
    private void BindTheRooms()
    {
        (Level.oldDoor, Level.newDoor) = (Scene["old-door"], Scene["new-door"]);
        (Level.oldSofa, Level.newSofa) = (Scene["old-sofa"], Scene["new-sofa"]);
        (Level.oldFloor, Level.newFloor) = (Scene["old-floor"], Scene["new-floor"]);
        (Level.oldWall, Level.newWall) = (Scene["old-wall"], Scene["new-wall"]);
        (Level.oldCeilingLight, Level.newCeilingLight) = (Scene["old-light"], Scene["new-light"]);
        (Level.oldWardrobe, Level.newWardrobe) = (Scene["old-wardrobe"], Scene["new-wardrobe"]);
        (Level.oldClosedWardrobe, Level.newClosedWardrobe) = (Scene["old-closed"], Scene["new-closed"]);
        (Level.oldClothes, Level.newClothes) = (Scene["old-clothes"], Scene["new-clothes"]);
        Level.ochnaTree = Scene["tree"];
        Level.recycleBin = Scene["recycle-bin"];
        Level.breakDoor = Scene["knocks"];
    }

    // Every thing that comes back makes her brighten for a moment.
    private void Cheer(string thing, Effect effect)
    {
        Scene.Burst(thing, effect);
        Level.girlAnim.React("glad");
        cat.React("perk");
    }
}
