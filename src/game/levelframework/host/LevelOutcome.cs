namespace Tozzle;

/// <summary>How a level has ended, if it has.</summary>
public enum LevelOutcome
{
    None,
    Won,
    Lost,
}
