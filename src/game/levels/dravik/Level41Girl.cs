namespace Dravik;

/// <summary>The girl of level 41, whose look changes with each tool that is used on her.</summary>
public sealed class Level41Girl : Component
{
    private const string CreamSlot = "Vet_kem";
    private const float ShowerSeconds = 2;
    private const float RopeSeconds = 2;

    internal SkeletonAnimation _skeletonAnimation = null!;

    /// <summary>Each use of the vacuum adds its step; at one whole, it is put away and she plays its animation.</summary>
    internal float _vacuumCount;
    internal float _vacuumScale = 1;
    internal SceneObject _vacuumObject = null!;
    internal string _thinAnim = "";

    /// <summary>Each use of the cake adds its step, and the cream on her grows as opaque as the count.</summary>
    internal float _cakeCount;
    internal float _cakeScale = 1;
    internal SceneObject _cakeObject = null!;
    internal string _startWhiteSkinAnim = "";
    internal string _whiteSkinAnim = "";

    /// <summary>What hides her while she is under the shower; the shower itself is two levels above it.</summary>
    internal SceneObject _remcua2 = null!;
    internal string _afterShowerAnim = "";

    internal SceneObject _ropeOn = null!;
    internal string _skinnyAnim = "";

    internal string _beaufiAnim = "";
    internal string _clothAnim = "";

    public void IncreaseVacuum()
    {
        _vacuumCount += _vacuumScale;
        if (_vacuumCount < 1)
            return;
        _vacuumObject.SetActive(false);
        Loop(_thinAnim);
    }

    public void IncreaseCake()
    {
        if (_cakeCount == 0)
            Loop(_startWhiteSkinAnim);
        _cakeCount += _cakeScale;
        _skeletonAnimation.SetSlotColor(CreamSlot, Color.White.WithAlpha(Math.Min(_cakeCount, 1)));
        if (_cakeCount < 1)
            return;
        _cakeObject.SetActive(false);
        Loop(_whiteSkinAnim);
    }

    public void GoShower()
    {
        _remcua2.SetActive(true);
        Owner.SetActive(false);
        DelayedCall(
            ShowerSeconds,
            () =>
            {
                Owner.SetActive(true);
                _remcua2.SetActive(false);
                _remcua2.Parent?.Parent?.SetActive(false);
                Loop(_afterShowerAnim);
            }
        );
    }

    public void RopeOn()
    {
        _ropeOn.SetActive(true);
        EventManager.DisablePlayerActivities?.Invoke(true);
        DelayedCall(
            RopeSeconds,
            () =>
            {
                _ropeOn.SetActive(false);
                Loop(_skinnyAnim);
                EventManager.DisablePlayerActivities?.Invoke(false);
            }
        );
    }

    public void PlayMaskAnim() => Loop(_beaufiAnim);

    public void PlayClothAnim() => Loop(_clothAnim);

    private void Loop(string animation) => _skeletonAnimation.PlayAnimation(0, animation, true);
}
