/*
 * Wires the settings and gift buttons and decides when a new gift is due. The check runs on first
 * activation and on each return to the foreground, so a day that passes in the background is
 * noticed. GameData.DailyGiftActive is the shared state: the check sets it, DeactiveDailyGift
 * clears it, and the badge follows it.
 */
namespace Tozzle;

/// <summary>The home screen's buttons, and the check that brings a gift each new day.</summary>
public sealed class UIHomeManager : Component
{
    internal Button SettingButton = null!;
    internal Button DailyGiftButton = null!;
    internal SceneObject NotyInDailyGift = null!;

    /// <summary>
    /// Compares calendar dates, not hours: checks at 23:59 and 00:01 count as two days. On the same
    /// date, or an earlier one, the flag stays as it was.
    /// </summary>
    public void CheckDailyGiftStatus()
    {
        var now = Clock.Now;
        // A date written under other regional settings may not read back. It must not cost the player gifts.
        if (!DateTime.TryParse(GameData.LastLoginTime, out var last) || now.Date > last.Date)
        {
            // Without this, the next check would grant the gift again after a claim.
            GameData.LastLoginTime = now.ToString();
            GameData.DailyGiftActive = true;
            if (GameData.IsFirstDayDailyGift)
                GameData.IsFirstDayDailyGift = false;
        }
        NotyInDailyGift.SetActive(GameData.DailyGiftActive);
    }

    public void DeactiveDailyGift()
    {
        GameData.DailyGiftActive = false;
        NotyInDailyGift.SetActive(false);
    }

    public void OnClickDailyGiftButton()
    {
        GameController.Instance.MusicManager.PlayButtonSound();
        DailyGiftPopup
            .Setup(
                GameData.DailyGiftActive
                    ? ActionShowDailyGift.ClickWhenActive
                    : ActionShowDailyGift.ClickWhenDeactive
            )
            .Show();
    }

    protected override void OnCreated()
    {
        SettingButton.Clicked += OnClickSettingButton;
        DailyGiftButton.Clicked += OnClickDailyGiftButton;
    }

    protected override void OnFirstActive() => CheckDailyGiftStatus();

    protected override void OnForeground() => CheckDailyGiftStatus();

    private static void OnClickSettingButton()
    {
        GameController.Instance.MusicManager.PlayButtonSound();
        SettingPopup.Setup().Show();
    }
}
