using static System.FormattableString;

namespace Tozzle;

/// <summary>The player's progress. Every read and write goes straight to the store.</summary>
public static class GameData
{
    /// <summary>The shown position of the level to play next.</summary>
    public static int LevelCurrent
    {
        get => Store.GetInt(KEY.CURRENT_LEVEL, 1);
        set
        {
            Store.SetInt(KEY.CURRENT_LEVEL, value);
            Store.Save();
        }
    }

    public static int LevelMode => Store.GetInt(KEY.CURRENT_LEVEL_MODE);

    /// <summary>The shown position of the level unlocked last.</summary>
    public static int LevelUnlockedCurrent
    {
        get => Store.GetInt(KEY.LEVEL_UNLOCKED_CURRENT);
        private set => Store.SetInt(KEY.LEVEL_UNLOCKED_CURRENT, value);
    }

    /// <summary>The shown position of the level started last.</summary>
    public static int LevelSelectedCurrent
    {
        get => Store.GetInt(KEY.LEVEL_SELECTED_CURRENT);
        set => Store.SetInt(KEY.LEVEL_SELECTED_CURRENT, value);
    }

    /// <summary>When the daily gift was last handled, in the device's own date text; yesterday at first.</summary>
    public static string LastLoginTime
    {
        get => Store.GetString(KEY.LAST_LOGIN_TIME, Engine.Current.Clock.Now.Date.AddDays(-1).ToString());
        set => Store.SetString(KEY.LAST_LOGIN_TIME, value);
    }

    public static bool DailyGiftActive
    {
        get => Store.GetFlag(KEY.DAILY_GIFT_ACTIVE);
        set => Store.SetFlag(KEY.DAILY_GIFT_ACTIVE, value);
    }

    public static bool IsFirstDayDailyGift
    {
        get => Store.GetFlag(KEY.FIRST_DAY_DAILY_GIFT, true);
        set => Store.SaveFlag(KEY.FIRST_DAY_DAILY_GIFT, value);
    }

    public static int HintCount
    {
        get => Store.GetInt(KEY.HINT_VALUE);
        set => Store.SetInt(KEY.HINT_VALUE, value);
    }

    private static Store Store => Store.Current;

    public static bool GetLevelStatusUnlockedNotByPlayGame(int levelShowID) =>
        Store.GetFlag(UnlockKey(levelShowID));

    public static void SetLevelStatusUnlockedNotByPlayGame(int levelShowID)
    {
        Store.SetFlag(UnlockKey(levelShowID), true);
        LevelUnlockedCurrent = levelShowID;
    }

    public static bool GetCompleteTutLevel(int levelID) =>
        Store.GetFlag(Key(KEY.COMPLETE_TUT_LEVEL, levelID));

    public static void SetCompleteTutLevel(int levelID, bool isComplete) =>
        Store.SetFlag(Key(KEY.COMPLETE_TUT_LEVEL, levelID), isComplete);

    /// <summary>Whether the level has been started before.</summary>
    public static bool IsLevelStartFirst(int levelID) => Store.GetFlag(Key(KEY.LEVEL_START_FIRST, levelID));

    public static void SetLevelStartFirst(int levelID) =>
        Store.SetFlag(Key(KEY.LEVEL_START_FIRST, levelID), true);

    private static string UnlockKey(int position) =>
        Key(KEY.LEVEL_UNLOCK_NOT_BY_PLAYGAME + "_level", position);

    private static string Key(string prefix, int number) => Invariant($"{prefix}_{number}");
}
