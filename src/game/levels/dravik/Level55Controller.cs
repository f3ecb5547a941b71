namespace Dravik;

/// <summary>A boy courts a girl: four right moves empty the hint list and win; the rose given to her loses.</summary>
public sealed class Level55Controller : DravBaseLevel
{
    private const float ActionSeconds = 2;

    internal SkeletonAnimation _girlAnimation = null!;
    internal SkeletonAnimation _boyAnimation = null!;

    /// <summary>The lines that the actions say; an action without one shows no bubble at all.</summary>
    internal string? _roseLine;
    internal string? _sauRiengLine;
    internal string? _shoeLine;
    internal string? _chaoLine;
    internal string? _loseLine;

    private bool isJudging = true;

    public void RoseBoyPlay() => BoyActs("action2", _roseLine);

    public void PlayBoySauRieng() => BoyActs("action3", _sauRiengLine);

    public void PlayCleanGirlShoe() =>
        BoyActs("action4", _shoeLine, () => _girlAnimation.SlotNull("Vet_ban"));

    public void PlayBoyChao() => BoyActs("action5", _chaoLine);

    public void RoseGirlLose()
    {
        DisablePlayActivities(true);
        Say(_loseLine);
        _boyAnimation.PlayAnimation(0, "action", true);
        _girlAnimation.PlayAnimation(0, "action", true);
        DelayedCall(
            ActionSeconds,
            () =>
            {
                DisablePlayActivities(false);
                Lose();
            }
        );
    }

    public void DisablePlayerActivity(bool flag) => DisablePlayActivities(flag);

    protected override void OnUpdate()
    {
        if (!isJudging || _hintController.Hints.Count > 0)
            return;
        isJudging = false;
        DisablePlayActivities(true);
        DelayedCall(
            ActionSeconds,
            () =>
            {
                _girlAnimation.PlayAnimation(0, "action2", true);
                DelayedCall(
                    ActionSeconds,
                    () =>
                    {
                        OnWin();
                        ShowDialog("s_success_55");
                        DisablePlayActivities(false);
                    }
                );
            }
        );
    }

    private void BoyActs(string animation, string? line, Action? atTheEnd = null)
    {
        DisablePlayActivities(true);
        Say(line);
        _boyAnimation.PlayAnimation(0, animation, true);
        DelayedCall(
            ActionSeconds,
            () =>
            {
                DisablePlayActivities(false);
                _boyAnimation.PlayAnimation(0, "begin", true);
                atTheEnd?.Invoke();
            }
        );
    }

    /// <summary>No key, no bubble: an empty one would stand on screen for the whole dialog time.</summary>
    private void Say(string? key)
    {
        if (!string.IsNullOrEmpty(key))
            ShowDialog(key);
    }
}
