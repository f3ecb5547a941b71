namespace Dravik;

/// <summary>A girl made ready step by step; with one step left the speaker wakes, and the empty hint list wins.</summary>
public sealed class Level33Controller : DravBaseLevel
{
    private const float WinSeconds = 1;

    internal SkeletonAnimation _girl = null!;
    internal SkeletonAnimation _dog = null!;
    internal SkeletonAnimation _speaker = null!;

    /// <summary>Off until a single step is left: the speaker's music is the last one.</summary>
    internal BoxCollider _speakerColl = null!;

    /// <summary>Sparkles that burst each time the object is switched on.</summary>
    internal SceneObject _rightParticleSystem = null!;

    private bool isEnding;

    /// <summary>After every right step, once its hint is off the list.</summary>
    public void Check()
    {
        PlayRightParticleSystem();
        var left = _hintController.Hints.Count;
        if (left == 0 && !isEnding)
        {
            isEnding = true;
            DisablePlayActivities(true);
            foreach (var skeleton in new[] { _girl, _dog, _speaker })
                skeleton.PlayAnimation(0, "end", true);
            DelayedCall(
                WinSeconds,
                () =>
                {
                    OnWin();
                    DisablePlayActivities(false);
                }
            );
        }
        else if (left == 1)
            _speakerColl.IsEnabled = true;
    }

    public void PlayRightParticleSystem()
    {
        _rightParticleSystem.SetActive(false);
        _rightParticleSystem.SetActive(true);
    }
}
