namespace Dravik;

/// <summary>A tool that, at each use, takes one more share of the mess off the girl.</summary>
public sealed class Level41Vacuum : Component
{
    internal Level41Girl? _girl;

    public void Play() => _girl!.IncreaseVacuum();

    protected override void OnFirstActive() => _girl ??= Owner.Top.FindAll<Level41Girl>().First();
}
