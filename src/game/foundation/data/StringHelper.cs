/*
 * Names the store entries behind UseProfile, so that a getter and its setter agree on the key.
 * Changing a value here orphans what players have already saved, and the getter then answers with
 * its fallback.
 */
namespace Tozzle;

/// <summary>The stored keys of the player's profile.</summary>
public static class StringHelper
{
    public const string ONOFF_SOUND = "ONOFF_SOUND";
    public const string ONOFF_MUSIC = "ONOFF_MUSIC";
    public const string ONOFF_VIBRATION = "ONOFF_VIBRATION";
    public const string CAN_SHOW_RATE = "CAN_SHOW_RATE";
    public const string FIRST_TIME_INSTALL = "FIRST_TIME_INSTALL";
    public const string VERSION_FIRST_INSTALL = "VERSION_FIRST_INSTALL";
    public const string IS_TRACKED_PREMISSION = "is_tracked_premission_new";
    public const string PREVIOUS_REVENUE_D0 = "previous_revenue_d0";
    public const string REVENUE_D0 = "revenue_d0";
    public const string RETENTION_TYPE = "retent_type";
    public const string DAYS_PLAYED = "days_played";
}
