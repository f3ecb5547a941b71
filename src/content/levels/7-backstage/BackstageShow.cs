using static Tozzle.Content.Side;

namespace Tozzle.Content;

/// <summary>The stage: an ovation, a hail of tomatoes, or a solo on the hair dryer.</summary>
internal sealed class BackstageShow
{
    private const float Seconds = 3;

    /// <summary>Where on the host each tomato lands.</summary>
    private static readonly Vector2[] Hits = [new(40, 260), new(-56, 540), new(-50, 190), new(62, 430)];

    private readonly LevelScene scene;
    private readonly BackstageWardrobe wardrobe;
    private readonly SpriteRenderer glare;

    public BackstageShow(LevelScene scene, BackstageWardrobe wardrobe)
    {
        (this.scene, this.wardrobe) = (scene, wardrobe);
        glare = scene.Cover(Color.White);
        var art = scene.Drawing;
        var singing = Motions
            .Idle.Arm(Left, 100, 30, "open", 1.15f)
            .Rock("body", 3, 1)
            .Face(Expression.Singing);
        Singer = scene
            .Place(
                "singer",
                wardrobe
                    .OnStage()
                    .Prop("gale", art.Part("gale"), on: "grip-r", x: 128, y: 72, hidden: true)
                    .Plays("sing", singing.Arm(Right, 24, 84).Turn("grip-r", 18).Rock("arm-l", 10, 1))
                    .Plays("cringe", Motions.Scared.With(Poses.Holding))
                    .Plays(
                        "blow",
                        singing
                            .With(Poses.HandsOnHips)
                            .Arm(Right, 40, 84)
                            .Turn("grip-r", 32)
                            .Show("gale")
                            .Wave("gale", Channel.ScaleX, 0.2f, 0.2f)
                    )
            )
            .Hidden();
        Host = scene.Place("host", Hosting(art)).Hidden();
        Dresser = scene
            .Place(
                "stage-dresser",
                new Actor(BackstageTemplate.Dresser with { InRightHand = art.Part("microphone") })
                    .Plays(
                        "idle",
                        Motions
                            .Scared.Arm(Right, 14, 100)
                            .Rock("forearm-r", 16, 0.3f)
                            .Face(Expression.Shocked)
                    )
                    .Plays("cheer", Motions.Proud.Hide("held-r"))
            )
            .Hidden();

        scene.Sway("beam-0", 7, 3);
        scene.Sway("beam-1", 7, 3.7f);
        scene.Sway("mirror-ball", 4);
        scene.Bob("row-0", 0.1f, 0.6f);
        scene.Bob("row-1", 0.08f, 0.7f);
    }

    public SkeletonAnimation Singer { get; }
    public SkeletonAnimation Host { get; }
    public SkeletonAnimation Dresser { get; }

    public void Begin(Level_7.EndingType ending)
    {
        glare.Show();
        glare.FadeTo(0, 0.4f);
        scene["limelight"].Show();
        scene["audience"].Show();
        if (ending == Level_7.EndingType.HP)
        {
            scene.Stream("ovation", Effects.Confetti);
            BaseLevel.Say("s_win_7");
        }
        else
            Singer.SetAnimation(ending == Level_7.EndingType.BE1 ? "cringe" : "blow", loop: true);
    }

    /// <summary>She is back in her dressing gown, since the costume is the answer.</summary>
    public void PoseCurtainCall()
    {
        foreach (var thing in scene.All("limelight", "host", "stage-dresser", "curtain-call"))
            thing.Show();
        var bowing = Motions.Wave.Mirrored().Arm(Right, 20, 70).Face(Expression.Laugh);
        var understudy = wardrobe
            .InDressingRoom()
            .Prop("bouquet", scene.Drawing.Part("bouquet"), on: "grip-r", turn: -14)
            .Plays("bow", bowing);
        var star = scene.Place("bowing-star", understudy);
        star.Wear("Face/face1", "Outfit/outfit");
        star.Strike("bow");
        Host.Strike("idle_true");
        Dresser.Strike("cheer");
    }

    private static Actor Hosting(Illustration art)
    {
        var host = new Actor(
            new Person
            {
                Build = Build.Stout,
                SkinTone = SkinTones.Pale,
                Hair = Hair.Balding.In(HairColors.Brown),
                Hat = new Hat(art, "toupee"),
                Beard = Beard.Handlebar.In(HairColors.Brown),
                Clothes = Clothes.Suit.In(Color.Hex(0xf4f0fa), Palette.Purple),
                Trousers = Trousers.Long.In(Color.Hex(0xf4f0fa)),
            }
        );
        var pelted = Motions
            .PresentRight.Lasting(0.6f)
            .Then(Motions.Scared.Face(Expression.Hurt).Lasting(Seconds - 0.6f));
        foreach (var (n, hit) in Hits.Index())
        {
            host.Prop($"splat-{n}", art.Part("splat"), x: hit.X, y: hit.Y, over: "sign", hidden: true)
                .Prop($"tomato-{n}", art.Part("tomato"), x: hit.X, y: hit.Y, over: "sign", hidden: true);
            pelted = pelted.With(Tomato(n, thrown: 0.1f + 0.55f * n));
        }

        var toupeeOff = Motion
            .Once(Seconds)
            .MoveY("hat", (0.4f, 0), (1.1f, 250, Ease.OutBack))
            .MoveX("hat", (0.4f, 0), (1.1f, -50))
            .Rock("hat", 16, 0.35f);
        return host.Plays("idle_true", Motions.Love.Lasting(Seconds))
            .Plays("idle_false2", pelted)
            .Plays("idle_false", Motions.PresentRight.Lasting(0.4f).Then(Motions.Shocked).With(toupeeOff));
    }

    private static Motion Tomato(int n, float thrown)
    {
        var (tomato, lands) = ($"tomato-{n}", thrown + 0.5f);
        return Motion
            .Once(Seconds)
            .MoveX(tomato, (thrown, 520 - 130 * n), (lands, 0, Ease.Linear))
            .MoveY(tomato, (thrown, -200 - Hits[n].Y), (lands, 0, Ease.OutQuad))
            .Turn(tomato, (thrown, 200), (lands, 0))
            .Show(tomato, thrown)
            .Hide(tomato, lands)
            .Show($"splat-{n}", lands);
    }
}
