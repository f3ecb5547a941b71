namespace Tozzle.Content;

/// <summary>Noon, and a whole house still asleep: everyone to be woken, down to the mouse and the jam jar.</summary>
internal sealed class SleepyHouseTemplate : LevelTemplate<Level_19>
{
    private SleepyHouseFolk folk = null!;

    public override void PoseWin()
    {
        Scene.Hide("wardrobe", "feather", "bone", "alarm");
        Scene.Show("brother-area");
        folk.MomSon.Strike("idle2.2");
        foreach (
            var one in (SkeletonAnimation[])[folk.Grandma, folk.Jack, folk.Rose, folk.Brother, folk.Neighbour]
        )
            one.Strike("end");
        foreach (var one in (SkeletonAnimation[])[folk.Cat, folk.Dog, folk.Mouse, folk.Jar, folk.Spider])
            one.Strike("end");
    }

    protected override void Wire()
    {
        folk = new SleepyHouseFolk(Scene);
        Level.Spine_Mom_Son = folk.MomSon;
        Level.Spine_Grama = folk.Grandma;
        Level.Spine_Cat = folk.Cat;
        Level.Spine_Dog = folk.Dog;
        Level.Spine_Jack = folk.Jack;
        Level.Spine_Rose = folk.Rose;
        Level.Spine_Neibor = folk.Neighbour;
        Level.Spine_Brother = folk.Brother;
        Level.Spine_Jar = folk.Jar;
        Level.Spine_Spider = folk.Spider;
        Level.Spine_Mouse = folk.Mouse;
        Level.ItemTargetNeibor = Scene["neighbour-area"];
        Level.ItemTargetBrother = Scene["brother-area"];
        Level.ItemTargetMouse = Scene["mouse-area"];
        Level.WallObject = Scene["wardrobe"];
        Scene.WhenBegun(() => BaseLevel.Say("s_start_19"));

        Targets.Tap(0, "mom-area").Says().Then(() => Hush("zz-sofa", bothAwake: Level.IsSonActive));
        Targets.Tap(1, "son-area").Says().Then(() => Hush("zz-sofa", bothAwake: Level.IsMomActive));
        Targets.Tap(2, "grandma").Says().Then(() => Hush("zz-grandma"));
        Targets
            .Drag(3, "feather", onto: "cat")
            .Says()
            .Answers("jack", () => BaseLevel.Say("s_wrong_19_feather"))
            .Then(() => Hush("zz-cat"));
        Targets
            .Drag(4, "bone", onto: "dog")
            .Says()
            .Answers("cat", () => BaseLevel.Say("s_wrong_19_bone"))
            .Then(() => Hush("zz-dog"));
        Targets.Tap(5, "jack").Says().Then(() => Hush("zz-jack"));
        Targets.Drag(6, "alarm", onto: "rose").Says().Then(() => Hush("zz-rose"));
        // The neighbour, the brother and the mouse are only half awake after their first step, and snore on
        // until the second.
        Targets.Tap(7, "window").Says().Then(() => Hush("zz-window", bothAwake: false));
        Targets.Tap(8, "neighbour-area").Hidden().Says().Then(() => Hush("zz-window"));
        Targets.Tap(9, "wardrobe").Says().Then(() => Hush("zz-wardrobe", bothAwake: false));
        Targets.Tap(10, "brother-area").Hidden().Says().Then(() => Hush("zz-wardrobe"));
        Targets.Tap(11, "jar").Says().Then(() => Hush("zz-jar"));
        Targets.Tap(12, "spider").Reaches("web").Says().Then(() => Hush("zz-spider"));
        Targets.Tap(13, "mouse-hole").Says().Then(() => Hush("zz-hole", bothAwake: false));
        Targets.Tap(14, "mouse-area").Hidden().Says().Then(() => Hush("zz-hole"));
        Level.BoxItemTargetMom = Scene["mom-area"].Box();
        Level.BoxItemTargetSon = Scene["son-area"].Box();

        foreach (var snore in (string[])["zz-jack", "zz-rose", "zz-grandma", "zz-wardrobe", "zz-sofa"])
            Scene.Stream(snore, Effects.Snores);
        foreach (var snore in (string[])["zz-dog", "zz-cat", "zz-window", "zz-hole", "zz-jar", "zz-spider"])
            Scene.Stream(snore, Effects.Snores);
        // A tap on the girl only makes her mumble her sums in her sleep: she needs something louder.
        Scene["rose"]
            .OnEveryTap(() =>
            {
                if (Level.GetBaseItemTargetInfoByID(6).IsActive)
                    return;
                LevelScene.ShakeHead();
                BaseLevel.Say("s_rose_19");
            });
        // A tap on the mouse before anyone knocks only turns it over in its sleep.
        Scene["mouse"].OnEveryTap(LevelScene.ShakeHead, () => BaseLevel.Say("s_mouse_19"));
        Scene.Confine("neighbour-seen", toArea: "window-glass");
        Scene.WhenWon(Celebrate);
    }

    /// <summary>The snores there stop, but snore on until everyone who sleeps there is up.</summary>
    private void Hush(string snores, bool bothAwake = true)
    {
        if (bothAwake)
            Scene.Hide(snores);
        Scene.Burst(snores, Effects.Stars);
    }

    private void Celebrate()
    {
        Scene.Burst("mom-son", Effects.Confetti);
        Scene.Stream("jar", Effects.Hearts);
        BaseLevel.Say("s_end_19");
    }
}
