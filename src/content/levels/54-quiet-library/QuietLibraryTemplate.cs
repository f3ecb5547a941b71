namespace Tozzle.Content;

/// <summary>
/// The reading room is anything but quiet: fourteen noises, from a snoring grandpa to the librarian's own date
/// stamp. Each one hushed plays its row's event; when the last is, the room is so quiet that she nods off.
/// </summary>
internal sealed class QuietLibraryTemplate : LevelTemplate<Level_54>
{
    private SkeletonAnimation librarian = null!;
    private SkeletonAnimation grandpa = null!;
    private SkeletonAnimation boy = null!;
    private SkeletonAnimation baby = null!;
    private SkeletonAnimation cat = null!;
    private SkeletonAnimation parrot = null!;

    // What she goes back to after each hushed noise: thumping her stamp, until that is taken too.
    private string librarianRest = "idle";

    public override void PoseWin()
    {
        Scene.Hide(
            "phone-noise",
            "snores",
            "crisps",
            "rattle",
            "dummy-wish",
            "parrot-noise",
            "cuckoo",
            "cat-books",
            "fly"
        );
        Scene.Hide(
            "trolley-noise",
            "robot",
            "radio-notes",
            "window",
            "drips",
            "stamp-noise",
            "dummy",
            "bucket"
        );
        Scene.Hide("oil-can", "cloth");
        Scene.Show("cage-cover", "cuckoo-shut", "robot-off", "window-shut", "bucket-under");
        librarian.ClearSlot("stamp");
        librarian.Strike("end");
        grandpa.Strike("end");
        boy.Strike("sulk");
        baby.Strike("calm");
        cat.Strike("calm");
    }

    protected override void Wire()
    {
        cat = Scene.Place("cat", QuietLibraryCast.Cat());
        grandpa = Scene.Place("grandpa", QuietLibraryCast.Grandpa());
        librarian = Scene.Place("librarian", QuietLibraryCast.Librarian(Scene.Drawing));
        parrot = Scene.Place("parrot", QuietLibraryCast.Parrot());
        baby = Scene.Place("baby", QuietLibraryCast.Baby());
        boy = Scene.Place("boy", QuietLibraryCast.Boy());
        Scene.WhenBegun(() => BaseLevel.Say("s_start_54"));

        Hush(Targets.Tap(0, "phone"), () => Scene["phone-noise"].Hide());
        Hush(Targets.Tap(1, "grandpa"), () => Quiet("snores", grandpa, "stir"));
        Hush(Targets.Tap(2, "crisps"), TakeTheCrisps);
        Hush(Targets.Drag(3, "dummy", onto: "baby"), GiveTheDummy);
        Hush(Targets.Drag(4, "cloth", onto: "cage"), CoverTheParrot);
        Hush(Targets.Tap(5, "cuckoo"), () => Swap("cuckoo", "cuckoo-shut"));
        Hush(Targets.Tap(6, "cat"), () => Quiet("cat-books", cat, "calm"));
        Hush(Targets.Tap(7, "fly"), () => Scene["fly"].Hide());
        Hush(
            Targets
                .Drag(8, "oil-can", onto: "trolley-reach")
                .Answers("grandpa", () => BaseLevel.Say("s_wrong_54_oil")),
            () => Scene["trolley-noise"].Hide()
        );
        Hush(Targets.Tap(9, "robot"), () => Swap("robot", "robot-off"));
        Hush(Targets.Tap(10, "radio"), () => Scene["radio-notes"].Hide());
        Hush(Targets.Tap(11, "window"), () => Swap("window", "window-shut"));
        Hush(Targets.Drag(12, "bucket", onto: "umbrella-stand"), () => Swap("drips", "bucket-under"));
        Hush(Targets.Tap(13, "stamp"), TakeTheStamp);

        var shush = Scene.Bubble("grandpa", "s_end_54");
        Scene.WhenWon(() =>
        {
            BaseLevel.Hush();
            librarian.SetAnimation("end", loop: true);
            Scene.Stream("librarian", Effects.Snores);
            grandpa.SetAnimation("end", loop: true);
            shush.Show();
        });

        // A tap that hushes nothing takes the last line down, so that it cannot pass for an answer.
        Scene["room"].OnEveryTap(BaseLevel.Hush);
        Scene["rattle"].OnEveryTap(LevelScene.ShakeHead);
        Scene["parrot"].OnEveryTap(LevelScene.ShakeHead);

        Scene.Sway("phone", degrees: 6, seconds: 0.3f);
        // Every noise's marks throb while it lasts and go with it, so that those left stand out.
        foreach (
            var marks in (string[])["trolley-noise", "snores", "radio-notes", "parrot-noise", "stamp-noise"]
        )
            Scene.Flicker(marks, amount: 0.14f, seconds: 0.4f);
        Scene.Sway("rattle", degrees: 14, seconds: 0.4f);
        Scene.Sway("window", degrees: 5, seconds: 0.6f);
        Scene.Drift("fly");
        Scene.Bob("robot", units: 0.03f, seconds: 0.3f);
        Scene.Bob("cuckoo", units: 0.02f, seconds: 0.5f);
    }

    private void Hush<T>(Step<T> step, Action hushed)
        where T : BaseItemTarget => step.Says().OnEvent(hushed).Then(Calmer);

    private void Swap(string noisy, string quiet)
    {
        Scene[noisy].Hide();
        Scene[quiet].Show();
    }

    private void Quiet(string noise, SkeletonAnimation who, string calm)
    {
        Scene[noise].Hide();
        who.SetAnimation(calm, loop: true);
    }

    /// <summary>The dummy she was dreaming of, and her rattle put down.</summary>
    private void GiveTheDummy()
    {
        Scene["dummy-wish"].Hide();
        Quiet("rattle", baby, "calm");
    }

    private void TakeTheCrisps()
    {
        Scene["crisps"].Hide();
        boy.SetAnimation("sulk", loop: false);
    }

    private void CoverTheParrot()
    {
        Scene["parrot-noise"].Hide();
        Scene["cage-cover"].Show();
        parrot.SetAnimation("calm", loop: true);
    }

    private void TakeTheStamp()
    {
        librarian.ClearSlot("stamp");
        Scene["stamp-noise"].Hide();
        librarianRest = "shush";
    }

    // Each noise gone, she blinks at the quiet; the last one leaves her nothing to do but doze.
    private void Calmer()
    {
        if (Level.activeCount < Level.activeCountMax)
            librarian.React("glad", then: librarianRest);
    }
}
