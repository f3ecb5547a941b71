/*
 * Each method sets off several pieces at once on the level that is running, reached through
 * GameplayController.Instance, so a gameplay scene must be up before the call. Nothing here waits
 * for the pieces to appear; the caller has to let the game run on.
 */
using Tozzle.Content;

namespace Tozzle.Workbench;

/// <summary>Brings out, over any level, the pieces of the gameplay scene that no one level shows together.</summary>
internal static class HudPieces
{
    private static GameplayController Host => GameplayController.Instance;

    private static UIGameplayController Hud => Host.UIGameplayController;

    public static void ShowFinding()
    {
        var counter = Hud.SafeAreaTrans.AddChild(CounterPanel.Build());
        counter.Init(17);
        counter.ActiveItem(0);
        // What the level is saying now goes between the two hints, so the length depends on the
        // level.
        Hud.ShowSpeechUI(
            $"{Localization.Get("s_hint_13_1")} {Hud.SpeechText.Text} {Localization.Get("s_hint_13_2")}",
            5
        );
        Hud.ActiveTick();
        Host.GameScene.CallHintFind(new Vector2(-1.7f, 0.4f));
        // These two start 0.7 after the call, so a caller must wait longer than that to picture
        // them; Screens waits 1.
        Host.DelayedCall(0.7f, () => Host.GameScene.ShowWrong(new Vector2(3, 3)));
        Host.DelayedCall(0.7f, () => Host.GameScene.TapTrue(new Vector2(2, 0)));
    }

    public static void ShowWeighing()
    {
        Hud.ShowCountBox("360 Kg");
        Hud.ActiveX();
        Host.TutorialController.InitLevel2(new Vector2(-3, 1), new Vector2(2, 0));
    }

    public static void ShowTapTutorial() => Host.TutorialController.Init(levelID: 0);
}
