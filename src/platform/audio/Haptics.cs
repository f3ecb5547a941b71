namespace Tozzle.Platform;

/// <summary>Feedback that the player feels, where the device has a motor.</summary>
public static class Haptics
{
    public static bool Enabled
    {
        get => Engine.Current.State<Switch>().IsOn;
        set => Engine.Current.State<Switch>().IsOn = value;
    }

    /// <summary>A short, light buzz for a right move.</summary>
    public static void Success()
    {
        if (Enabled)
            Engine.Current.Find<IVibrator>()?.Vibrate(strength: 0.5f, seconds: 0.08f);
    }

    private sealed class Switch
    {
        public bool IsOn { get; set; } = true;
    }
}
