/*
 * Prepares the stage and plays the ending that the player's choices have earned. The constructor
 * places the singer, host and dresser, all hidden, and sets the scenery moving. Begin lights the
 * stage and picks a reaction from the ending type, while PoseCurtainCall builds a still of the
 * happy ending with a second understudy. Both draw on the scene and wardrobe kept from the
 * constructor.
 */
using static Tozzle.Content.Side;

namespace Tozzle.Content;

/// <summary>The stage: an ovation, a hail of tomatoes, or a solo on the hair dryer.</summary>
internal sealed class BackstageShow
{
    private readonly LevelScene scene;
    private readonly BackstageWardrobe wardrobe;
    private readonly Action flash;

    public BackstageShow(LevelScene scene, BackstageWardrobe wardrobe)
    {
        (this.scene, this.wardrobe) = (scene, wardrobe);
        // Flash hands back an action, kept here and run only when Begin is called.
        flash = scene.Flash(0.4f);
        var art = scene.Drawing;
        // Common base for "sing" and "blow", which differ in what the arms do; a change here
        // alters both.
        var singing = Motions
            .Idle.Arm(Left, 100, 30, "open", 1.15f)
            .Rock("body", 3, 1)
            .Face(Expression.Singing);
        // The gale is a hidden prop on the right grip, and only "blow" shows it, so the other
        // motions need not hide it.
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
        Host = scene.Place("host", BackstageHost.Of(art)).Hidden();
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

        // The two beams have different timings, 3 and 3.7, so they drift out of step instead of
        // swinging as one.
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
        flash();
        scene.Show("limelight", "audience");
        // The happy ending gets confetti and a spoken line, and leaves the singer's animation
        // alone. Of the others, BE1 makes her cringe and whatever remains ends in the hair dryer
        // solo.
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
        scene.Show("limelight", "host", "stage-dresser", "curtain-call");
        var bowing = Motions.Wave.Mirrored().Arm(Right, 20, 70).Face(Expression.Laugh);
        var understudy = wardrobe
            .InDressingRoom()
            .Prop("bouquet", scene.Drawing.Part("bouquet"), on: "grip-r", turn: -14)
            .Plays("bow", bowing);
        // She has to come from InDressingRoom, since the face and outfit skins worn next are added
        // there and not by OnStage.
        var star = scene.Place("bowing-star", understudy);
        star.Wear("Face/face1", "Outfit/outfit");
        star.Strike("bow");
        Host.Strike("idle_true");
        Dresser.Strike("cheer");
    }
}
