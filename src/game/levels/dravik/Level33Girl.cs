namespace Dravik;

/// <summary>The girl of level 33, dressed and groomed by showing and hiding the slots of her skeleton.</summary>
public sealed class Level33Girl : Component
{
    private const float HulaSeconds = 1.5f;

    internal SkeletonAnimation _skeltonAnimation = null!;
    internal string _hulaAnimationName = "hula";

    /// <summary>Fifteen slot names, which the operations below show and hide by their index.</summary>
    internal string[] _slots = [];

    public void AddGlasses() => Change(show: [0]);

    public void AddLotion() => Change(hide: [2]);

    public void AddCucumber() => Change(hide: [3]);

    public void AddHair() => Change(show: [6, 7], hide: [4, 5]);

    public void AddBoots() => Change(show: [8, 9]);

    public void DoCockroach() => Change(show: [11], hide: [10, 8]);

    public void AddUniform() => Change(show: [12], hide: [13]);

    public void AddSkirt() => Change(show: [14]);

    public void PlayHula()
    {
        _skeltonAnimation.PlayAnimation(0, _hulaAnimationName, true);
        DelayedCall(
            HulaSeconds,
            () =>
            {
                _skeltonAnimation.PlayAnimation(0, "begin", true);
                _skeltonAnimation.SlotNull(_slots[1]);
            }
        );
    }

    private void Change(int[]? show = null, int[]? hide = null)
    {
        foreach (var index in show ?? [])
            _skeltonAnimation.ReturnSlot(_slots[index]);
        foreach (var index in hide ?? [])
            _skeltonAnimation.SlotNull(_slots[index]);
    }
}
