/*
 * Screens.All adds these rows after its own, so they are pictured like any other screen. Each goes
 * to the home screen, or to level 13 for the feedback, and then opens its piece from code. The
 * helpers find the running game through GameController.Instance and Sight.Host, so they work only
 * during a visit.
 */
using Tozzle.Content;

namespace Tozzle.Workbench;

/// <summary>The general-purpose boxes and the floating feedback, which no button of the game leads to.</summary>
internal static class ToolboxScreens
{
    public static readonly Screen[] All =
    [
        new("Box: confirm", "home", _ => Confirm()),
        new("Box: congratulation", "home", _ => CongratulationBox.Setup().Show()),
        new("Box: stars", "home", _ => DialogueRate.Setup().ClickStar(4)),
        new("Box: settings", "home", _ => Settings()),
        new("Box: rewards", "home", _ => Reward(5)),
        new("Box: many rewards", "home", _ => Reward(14)),
        new("Box: waiting", "home", _ => WaitingBox.Setup().ShowWaiting()),
        new("Feedback", "level 13", _ => Feedback()) { Settles = 0.36 },
    ];

    private static void Confirm() =>
        ConfirmBox
            .Setup()
            .AddMessageYesNo(
                Localization.Get("s_stars_title"),
                Localization.Get("s_stars_question"),
                null,
                null
            );

    /// <summary>
    /// The sound is turned off before the box is set up, so that the box is built from that state.
    /// </summary>
    private static void Settings()
    {
        GameController.Instance.UseProfile.OnSound = false;
        SettingBox.Setup();
    }

    /// <summary>
    /// The amounts grow by 25, so the rewards can be told apart: five of them run from 25 to 125,
    /// fourteen up to 350.
    /// </summary>
    private static void Reward(int count) =>
        PopupRewardBase
            .Setup()
            .Show([
                .. Enumerable
                    .Range(1, count)
                    .Select(i => new RewardRandom(i, GiftType.Gold, 25 * i, 1).GetReward()),
            ]);

    /// <summary>
    /// Needs a level on screen, since Sight.Host is taken to be there; the row's "level 13" step
    /// sees to that.
    /// </summary>
    private static void Feedback()
    {
        var (root, hud) = (GameController.Instance, Sight.Host!.UIGameplayController);
        var bar = hud.SpawnUIInLevel(ProgressBar.Build);
        bar.Init(13);
        bar.SetValue(8);

        // Each effect gets a place of its own, since all of them must fit into one picture.
        var effects = root.MoneyEffectController;
        effects.SpawnEffectText_FlyUp(new Vector2(4, 3), Localization.Get("s_thank_you_review"), Color.White);
        effects.SpawnEffect_FlyUp(new Vector2(-2, 0), GiftType.Gold, 50, Color.Green);
        effects.SpawnEffect_GoDestination(
            new Vector2(3, -2),
            GiftType.Gold,
            null,
            hud.BackButton.Owner.Position
        );
        root.ShowFailure(new Vector2(0, -4), Localization.Get("s_level_load_failed"));
        root.ShowFail(hud.SkipButton.Owner);
    }
}
