namespace Tozzle;

/// <summary>The player's settings and counters. A setting takes effect and is saved as it is set.</summary>
public sealed class UseProfile : Component
{
    private const float MusicOnVolume = 0.7f;

    public bool OnVibration
    {
        get => Store.GetFlag(StringHelper.ONOFF_VIBRATION, true);
        set
        {
            Haptics.Enabled = value;
            Store.SaveFlag(StringHelper.ONOFF_VIBRATION, value);
        }
    }

    public bool OnSound
    {
        get => Store.GetFlag(StringHelper.ONOFF_SOUND, true);
        set
        {
            GameController.Instance.MusicManager.SetMasterVolume(value ? 1 : 0);
            Store.SaveFlag(StringHelper.ONOFF_SOUND, value);
        }
    }

    public bool OnMusic
    {
        get => Store.GetFlag(StringHelper.ONOFF_MUSIC, true);
        set
        {
            GameController.Instance.MusicManager.SetMusicVolume(value ? MusicOnVolume : 0);
            Store.SaveFlag(StringHelper.ONOFF_MUSIC, value);
        }
    }

    /// <summary>The answer to the consent form.</summary>
    public static bool IsTrackedPremission
    {
        get => Store.GetFlag(StringHelper.IS_TRACKED_PREMISSION);
        set => Store.SaveFlag(StringHelper.IS_TRACKED_PREMISSION, value);
    }

    public static bool IsFirstTimeInstall
    {
        get => Store.GetFlag(StringHelper.FIRST_TIME_INSTALL, true);
        set => Store.SetFlag(StringHelper.FIRST_TIME_INSTALL, value);
    }

    /// <summary>Whether the player may still be asked for a rating.</summary>
    public static bool CanShowRate
    {
        get => Store.GetFlag(StringHelper.CAN_SHOW_RATE, true);
        set => Store.SaveFlag(StringHelper.CAN_SHOW_RATE, value);
    }

    public static int RetentionD
    {
        get => Store.GetInt(StringHelper.RETENTION_TYPE);
        set => Store.SetInt(StringHelper.RETENTION_TYPE, Math.Max(0, value));
    }

    /// <summary>Shares its key with <see cref="RetentionD"/>.</summary>
    public static int PayingType
    {
        get => Store.GetInt(StringHelper.RETENTION_TYPE);
        set => Store.SetInt(StringHelper.RETENTION_TYPE, value);
    }

    public static int DaysPlayed => Store.GetInt(StringHelper.DAYS_PLAYED, 1);

    /// <summary>The advert revenue of the first two days.</summary>
    public static float RevenueD0_D1
    {
        get => Store.GetFloat(StringHelper.REVENUE_D0);
        set
        {
            Store.SetFloat(StringHelper.REVENUE_D0, value > 0 ? value : 0);
            Store.Save();
        }
    }

    /// <summary>How much of <see cref="RevenueD0_D1"/> has been reported.</summary>
    public static int PreviousRevenueD0_D1
    {
        get => Store.GetInt(StringHelper.PREVIOUS_REVENUE_D0);
        set
        {
            Store.SetInt(StringHelper.PREVIOUS_REVENUE_D0, Math.Max(0, value));
            Store.Save();
        }
    }

    private static Store Store => Store.Current;
}
