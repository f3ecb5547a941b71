namespace Tozzle;

// The clock, which loses the level when it runs out.
public sealed partial class UIGameplayController
{
    private const int LevelSeconds = 180;

    internal Label CountDownTimeLevelText = null!;

    private Routine? CountDownTimeLevelIE;

    /// <summary>The number that the clock will show next.</summary>
    public int RemingTimeLevel { get; private set; } = LevelSeconds;

    public int GetPlayTime() => LevelSeconds - RemingTimeLevel;

    /// <summary>A revive: takes the cross away and fills the clock again.</summary>
    public void AddTime()
    {
        HideMarks();
        ShowTime(LevelSeconds);
        StartCountDown();
    }

    public void StopCountDown() => CountDownTimeLevelIE?.Stop();

    private void StartCountDown()
    {
        StopCountDown();
        RemingTimeLevel = LevelSeconds;
        CountDownTimeLevelIE = StartRoutine(CountDown());
    }

    private IEnumerable<Wait> CountDown()
    {
        var played = 0.0;
        while (Host.isPlayingGame && Host.isCountDown)
        {
            ShowTime(RemingTimeLevel--);
            if (RemingTimeLevel < 0)
            {
                Host.GameLose(0, false);
                yield break;
            }

            // Counted frame by frame, so that the time under a video does not count.
            while (played < GetPlayTime())
            {
                yield return Wait.NextFrame;
                if (!Host.IsPaused)
                    played += Clock.Delta;
            }
        }
    }

    private void ShowTime(int seconds) =>
        CountDownTimeLevelText.Text = $"{Localization.Get("s_time")} {seconds}";
}
