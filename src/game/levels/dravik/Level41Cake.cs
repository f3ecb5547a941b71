namespace Dravik;

/// <summary>A tool that, at each use, lays one more coat of cream on the girl.</summary>
public sealed class Level41Cake : Component
{
    internal Level41Girl? _girl;

    public void Play() => _girl!.IncreaseCake();

    protected override void OnFirstActive() => _girl ??= Owner.Top.FindAll<Level41Girl>().First();
}
