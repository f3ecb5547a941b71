namespace Dravik;

/// <summary>The swatter: hits add up, and each whole one more is a mosquito gone; the fourth takes the swatter too.</summary>
public sealed class Level39Muoi : Component
{
    internal float _count;

    /// <summary>What one hit adds, in (0, 1], so that no hit skips a mosquito.</summary>
    internal float _countScale = 1;

    internal SceneObject[] _muois = [];
    internal SceneObject _votMuoi = null!;

    public void CountingVotMuoi()
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(_countScale);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(_countScale, 1);
        _count += _countScale;
        var gone = (int)MathF.Floor(_count) - 1;
        if (gone is < 0 or > 3)
            return;
        _muois[gone].SetActive(false);
        if (gone < 3)
            return;
        _votMuoi.SetActive(false);
        Owner.SetActive(false);
    }
}
