namespace Tozzle.Desktop;

/// <summary>A game's two journals, which are written out in full when the game is disposed.</summary>
internal sealed record Journals(Journal Analytics, Journal Attribution) : IDisposable
{
    public void Dispose()
    {
        Analytics.Flush();
        Attribution.Flush();
    }
}
