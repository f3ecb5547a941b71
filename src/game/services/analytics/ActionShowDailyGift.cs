namespace Tozzle;

/// <summary>Why the daily gift opened. Reported by name.</summary>
public enum ActionShowDailyGift
{
    None,
    NewDayShow,
    ClickWhenActive,
    ClickWhenDeactive,
}
