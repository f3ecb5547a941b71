/*
 * Gives the keys by which MusicManager finds its clip entries.
 */
namespace Tozzle;

/// <summary>The game's named sounds.</summary>
public enum NameMusic
{
    None,
    Background,
    Button,
    Win,
    Lose,
    Correct,
    Wrong,
    ClaimCoin,
    ClaimCoins,
    Star,
    Level,
}
