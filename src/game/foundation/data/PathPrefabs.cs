/*
 * Gives callers one spelling for each template's name, which has to match the registered one
 * exactly, folders included.
 */
namespace Tozzle;

/// <summary>What the templates of the popups and boxes are registered by.</summary>
public static class PathPrefabs
{
    public const string POPUP_SETTING = "UI/Tozzle/SettingPopup";
    public const string POPUP_REVIVE = "UI/Tozzle/RevivePopup";
    public const string POPUP_WIN = "UI/Tozzle/WinPopup";
    public const string POPUP_HINT = "UI/Tozzle/HintPopup";
    public const string LANGUAGE_BOX = "UI/Tozzle/LanguageBox";
    public const string POPUP_RATE_GAME = "UI/Tozzle/RateGamePopup";
    public const string POPUP_DAILY_GIFT = "UI/Tozzle/DailyGiftPopup";
    /// <summary>
    /// This name starts with "Popups/" and not "UI/", so no common prefix can be put before them
    /// all.
    /// </summary>
    public const string CHECK_INTERNET_POP_UP = "Popups/CheckInternetPopUp";

    public const string POPUP_REWARD_BASE = "UI/Popups/PopupRewardBase";
    public const string CONFIRM_POPUP = "UI/Popups/ConfirmBox";
    public const string WAITING_BOX = "UI/Popups/WaitingBox";
    public const string RATE_GAME_BOX = "UI/Popups/RateGameBox";
    /// <summary>
    /// Not the same template as POPUP_SETTING; likewise RATE_GAME_BOX and POPUP_RATE_GAME are two
    /// separate names.
    /// </summary>
    public const string SETTING_BOX = "UI/Popups/SettingBox";
    public const string REWARD_CONGRATULATION_BOX = "UI/Popups/RewardCongratulationBox";
}
