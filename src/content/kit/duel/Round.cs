namespace Tozzle.Content;

/// <summary>One exchange of a duel: which answer is right, and what shows once that answer has been spoken.</summary>
internal sealed record Round(int Right, Action Payoff);
