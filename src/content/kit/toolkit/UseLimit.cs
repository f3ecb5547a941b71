namespace Tozzle.Content;

/// <summary>Counts the drops that a zone has taken, and switches it off at the last.</summary>
internal sealed class UseLimit(Collider zone, int uses) : Component
{
    private int left = uses;

    public void Spend()
    {
        if (--left <= 0)
            zone.IsEnabled = false;
    }
}
