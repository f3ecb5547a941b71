namespace Tozzle;

/// <summary>The library: fourteen noises, each one hushed plays its row's event, and the fourteenth wins.</summary>
public sealed class Level_54 : BaseLevel
{
    internal int activeCountMax = 14;

    internal int activeCount;

    public override Action GetEndCallbackByID(int id) =>
        base.GetEndCallbackByID(id)
        + (
            () =>
            {
                activeCount++;
                RaiseDesignerEvent(id);
                if (activeCount >= activeCountMax)
                    EndGame();
            }
        );

    private void EndGame() => OnWin();
}
