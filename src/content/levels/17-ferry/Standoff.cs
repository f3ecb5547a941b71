namespace Tozzle.Content;

/// <summary>
/// All three left together on a bank are safe: each watches the other two, and nobody dares start dinner. When
/// the ferryman leaves them so, the bubble says as much, once a trip, and they eye each other.
/// </summary>
internal sealed class Standoff(Level_17 level) : Component
{
    /// <summary>How far the ferry is from its dock when they notice that he has gone.</summary>
    private const float Away = 1;

    private bool said;

    protected override void OnLateUpdate()
    {
        var bank = SharedBank();
        var dock = bank == Level_17.Status.Riverbank1 ? level.TransPosOldman1 : level.TransPosOldman2;
        var gone = bank is not null && Vector2.Distance(level.Ferry.Position, dock.Position) > Away;
        if (gone && !said && GameplayController.Instance.isPlayingGame)
        {
            BaseLevel.Say("s_standoff_17");
            level.GoatAnim.React("wary", then: "idle");
            level.WolfAnim.React("wary", then: "idle");
        }
        said = gone;
    }

    /// <summary>The bank on which all three stand, if they do. Asked every frame, so it makes no garbage.</summary>
    private Level_17.Status? SharedBank()
    {
        Level_17.Status? bank = null;
        foreach (var status in level.ObjectTypeStatusDict.Values)
        {
            if (status == Level_17.Status.NONE || (bank is not null && bank != status))
                return null;
            bank = status;
        }
        return bank;
    }
}
