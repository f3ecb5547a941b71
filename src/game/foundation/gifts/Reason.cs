namespace Tozzle;

/// <summary>Why a reward was given.</summary>
public enum Reason
{
    none,
    play_with_item,
    watch_video_claim_item_main_home,
    daily_login,
    lucky_spin,
    unlock_skin_in_special_gift,
    reward_accumulate,
}
