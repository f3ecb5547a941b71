namespace Tozzle.Workbench;

/// <summary>Something the game can show, and the way to it from a fresh start.</summary>
/// <param name="Caption">Its name on the sheet.</param>
/// <param name="Steps">A walkthrough, with semicolons between its steps.</param>
/// <param name="Then">Finishes the way where a player's steps cannot.</param>
internal sealed record Screen(string Caption, string Steps, Action<HeadlessGame>? Then = null)
{
    /// <summary>How long it is given to finish appearing.</summary>
    public double Settles { get; init; } = 1.2;

    public Func<GameOptions, GameOptions> Options { get; init; } = options => options;

    public T Visit<T>(GameOptions options, Func<HeadlessGame, T> look)
    {
        using var game = new HeadlessGame(Options(options));
        game.Play(Steps.Replace("; ", "\n"));
        game.Engine.Run(() => Then?.Invoke(game));
        game.Wait(Settles);
        return look(game);
    }
}
