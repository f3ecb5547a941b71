namespace Tozzle;

/// <summary>A count over a maximum, as a text on a bar.</summary>
public sealed class ProgressLevel : Component
{
    internal Label Value = null!;
    internal Image FillImage = null!;

    public int ValueMax { get; private set; }

    public void Init(int valueMax)
    {
        ValueMax = valueMax;
        SetValue(0);
    }

    public void SetValue(int value)
    {
        Value.Text = $"{value}/{ValueMax}";
        FillImage.FillAmount = (float)value / ValueMax;
    }
}
