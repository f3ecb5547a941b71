/*
 * Names the entries in which GameData keeps progress in the store; changing a value here cuts
 * players off from what they saved under the old one.
 */
namespace Tozzle;

/// <summary>The stored keys of the player's progress.</summary>
public static class KEY
{
    public const string CURRENT_LEVEL = "current_level";
    public const string CURRENT_LEVEL_MODE = "current_level_mode";
    public const string LEVEL_UNLOCKED_CURRENT = "level_unlocked_current";
    public const string LEVEL_SELECTED_CURRENT = "level_selected_current";
    /// <summary>
    /// Only a prefix: GameData adds "_level" and the position, as in
    /// "level_unlock_not_by_playgame_level_5".
    /// </summary>
    public const string LEVEL_UNLOCK_NOT_BY_PLAYGAME = "level_unlock_not_by_playgame";
    public const string COMPLETE_TUT_LEVEL = "complete_tut_level";
    public const string LEVEL_START_FIRST = "level_first_start";
    public const string LAST_LOGIN_TIME = "last_login_time";
    public const string DAILY_GIFT_ACTIVE = "daily_gift_active";
    public const string FIRST_DAY_DAILY_GIFT = "first_day_daily_gift";
    public const string HINT_VALUE = "hint_value";
}
