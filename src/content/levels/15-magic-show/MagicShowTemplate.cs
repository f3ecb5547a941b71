namespace Tozzle.Content;

/// <summary>
/// The magician has made a boy's mother vanish, and can only draw her back. The boy describes her, a part at a
/// time; whatever is drawn on the slate is who steps out of the cabinet.
/// </summary>
internal sealed class MagicShowTemplate : LevelTemplate<Level_15>
{
    /// <summary>The right picture of each part, by its number on the sheet of chalk pictures.</summary>
    private static readonly int[] Right = [0, 1, 2, 0, 1, 2];

    /// <summary>The chalk pictures of each part, by picture number.</summary>
    private static readonly string[][] Pictures =
    [
        ["face-round", "face-pointed", "face-square"],
        ["eyes-sunglasses", "eyes-glasses", "eyes-mask"],
        ["nose-long", "nose-clown", "nose-button"],
        ["hair-fluffy-both", "hair-bun-both", "hair-mohawk-both"],
        ["mouth-frown", "mouth-grin", "mouth-moustache"],
        ["makeup-paint", "makeup-whiskers", "makeup-freckles"],
    ];

    /// <summary>How far the rabbit looks out of the hat at a happy ending; at the other it ducks right in.</summary>
    private const float RabbitPeek = 0.9f;

    private static readonly string[] HairFronts = ["hair-fluffy", "hair-bun", "hair-mohawk"];

    private SkeletonAnimation mother = null!,
        magician = null!,
        boy = null!,
        curtain = null!;

    public override void PoseCard() => magician.Strike("oops");

    public override void PoseWin()
    {
        Wear(mother, Right);
        curtain.Strike("change", seconds: 1);
        mother.Strike("end");
        magician.Strike("proud");
        boy.Strike("hug");
    }

    protected override void Wire()
    {
        var art = Illustration.Load($"levels/{Number}-magic-show/show.svg");
        var chalk = Illustration.Load($"levels/{Number}-magic-show/sketch.svg");
        PlaceCast(art);

        var canvas = LevelCanvas.Create();
        Scene.Root.AddChild(canvas);
        Level.drawGroup = SketchBoard.Build(canvas, chalk);
        var buttons = SketchBoard.Options(canvas);
        Level.optionsGroup = buttons[0].Owner.Parent!;
        (Level.option0, Level.option1, Level.option2) = (buttons[0], buttons[1], buttons[2]);

        Level.KeyLocalize_StartLevel = $"s_start_{Number}";
        Level.listDescription = Keys("describe");
        Level.keyLocalize_Hints = Keys("hint");
        Level.listOptions = [.. Pictures.Select((ids, step) => Options(chalk, ids, step))];
        Level.listHairPart =
        [
            Options(chalk, HairFronts, Level_15.HairStep),
            Options(chalk, [.. HairFronts.Select(id => id + "-back")], Level_15.HairStep),
        ];
        Level.correctSelect = [.. Right];
        (Level.winKeyLocalize, Level.lossKeyLocalize) = ($"s_end_{Number}", $"s_lose_{Number}");

        new Witness(Level, boy).AddTo(Scene.Root);
        // His last words, glad or not, come from a bubble beside him rather than from the top of the screen.
        Scene.Speaker("boy", Scene["revealed"]);
        // The magician owns up while the slate is still out of sight, then shows off his cabinet.
        Scene.WhenBegun(() => magician.React("oops", then: "tada", seconds: 5));
        Scene.When(() => Level.IsRevealed, Reveal);
        WireTheWait();
        Scene.Bob("dove", units: 0.04f, seconds: 1.6f);
        Scene.Sway("rabbit", degrees: 2, seconds: 2.4f);
    }

    private void PlaceCast(Illustration art)
    {
        mother = Scene.Place("mother", ShowCast.Mother(art));
        magician = Scene.Place("magician", ShowCast.Magician(art));
        boy = Scene.Place("boy", ShowCast.Boy());
        Scene.Place(
            "dove",
            new Actor(Animal.Bird.In(Color.White))
                .Plays("idle", BirdMotions.Idle)
                .Plays("fly", BirdMotions.Fly.Travel(-300, 500))
        );
        curtain = Scene.Animate(
            "curtain",
            ("idle", Motion.Loop(3).Rock("curtain-l", 0.8f, 3).Rock("curtain-r", -0.8f, 3)),
            ("change", Motion.Once(0.8f).ScaleX("curtain-l", 1, 0.18f).ScaleX("curtain-r", 1, 0.18f))
        );
        (Level.womanAnimation, Level.curtainAnimation) = (mother, curtain);
    }

    /// <summary>
    /// Before the slate is out, a press on the cabinet, its curtain, the hair that peeps out of it, or anyone on
    /// the stage gets a word from the magician that she is drawn back first. Once the boy describes her, it is quiet.
    /// </summary>
    private void WireTheWait()
    {
        foreach (var thing in (string[])["cabinet", "curtain", "mother", "magician", "boy", "rabbit", "dove"])
            Scene[thing]
                .OnEveryTap(() =>
                {
                    if (Level.option0._image.Sprite is null)
                        BaseLevel.Say("s_wait_15");
                });
    }

    /// <summary>Out she steps, and the boy knows at once whether it is his mother.</summary>
    private void Reveal()
    {
        Scene["revealed"].Show();
        // Once it has slid down and away, the slate goes for good: drawn smaller, it would still peep in at the foot.
        Level.DelayedCall(0.4f, () => Level.drawGroup.Owner.SetActive(false));
        Scene["dove"].Get<SkeletonAnimation>().SetAnimation("fly", loop: false);
        Scene.Burst("mother", Level.isWin ? Effects.Hearts : Effects.Sparkles);
        var rabbit = Scene["rabbit"];
        if (Level.isWin)
        {
            boy.SetAnimation("hug", loop: true);
            magician.SetAnimation("proud", loop: true);
            _ = rabbit.LocalMoveYTo(rabbit.LocalPosition.Y + RabbitPeek, 0.5f).Eased(Ease.OutBack);
        }
        else
        {
            // Whoever she is, she is as taken aback as he is.
            mother.ShowSlot("who-me");
            mother.SetAnimation("change", loop: false);
            mother.AddAnimation("stranger", loop: true);
            boy.SetAnimation("wail", loop: true);
            magician.SetAnimation("panic", loop: true);
            _ = rabbit.ScaleTo(0, 0.4f).Eased(Ease.InBack);
        }
    }

    private static void Wear(SkeletonAnimation person, int[] pictures) =>
        person.Wear(Level_15.SkinPrefixes.Zip(pictures, (prefix, picture) => $"{prefix}{picture + 1}"));

    private List<string> Keys(string kind) =>
        [.. Enumerable.Range(0, Level_15.Steps).Select(step => $"s_{kind}_{Number}_{step}")];

    private ThreeSpriteOptions Options(Illustration chalk, string[] ids, int step) =>
        new()
        {
            spriteOptions = [.. ids.Select(id => chalk.Sprite(id))],
            stringOptions =
            [
                .. Enumerable.Range(0, 3).Select(picture => $"s_option_{Number}_{step}_{picture}"),
            ],
        };
}
