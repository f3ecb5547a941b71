namespace Tozzle.Content;

/// <summary>A rewarded video on screen. It goes away at its end, or when the player closes it.</summary>
public sealed class VideoScreen : Component
{
    public const string Path = "Popups/VideoScreen";
    public const float Seconds = 5;

    internal Action<float> showProgress = null!;

    public event Action? Clicked;

    /// <summary>Tells whether it was watched to the end.</summary>
    public event Action<bool>? Ended;

    internal void Click() => Clicked?.Invoke();

    internal void Close() => End(isWatched: false);

    protected override void OnCreated() =>
        Tween
            .Float(Owner, 0, 1, Seconds, showProgress)
            .Eased(Ease.Linear)
            .OnComplete(() => End(isWatched: true));

    private void End(bool isWatched)
    {
        Owner.Destroy();
        Ended?.Invoke(isWatched);
    }
}
