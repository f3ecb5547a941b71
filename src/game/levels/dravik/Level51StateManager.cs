namespace Dravik;

/// <summary>Who of the couple has been given money, which decides what the door finds.</summary>
public sealed class Level51StateManager : Component
{
    private readonly Level51State _level51StateTwoPoor = new Level51StateTwoPoor();
    private readonly Level51State _level51StateTwoRich = new Level51StateTwoRich();
    private readonly Level51State _level51StateHusbandRich = new Level51StateHusbandRich();
    private readonly Level51State _level51StateWifeRich = new Level51StateWifeRich();

    private Level51State _currentState = null!;
    private bool _keoTienWife;

    /// <summary>Money given to the wife.</summary>
    public void KeoTienChoWife()
    {
        _currentState = _level51StateWifeRich;
        _keoTienWife = true;
    }

    /// <summary>Money given to the husband: with his wife paid first he dresses up, and otherwise he opens the door at once.</summary>
    public void KeoTienChoHusband()
    {
        if (_keoTienWife)
        {
            _currentState = _level51StateTwoRich;
            Level51Controller.Instance?.TurnHusbandToRich();
        }
        else
        {
            _currentState = _level51StateHusbandRich;
            Level51Controller.Instance?.OpenDoor();
        }
    }

    /// <summary>The door was pressed.</summary>
    public void CheckWinCon() => _currentState.CheckWinCon();

    public void ChangeToState(Level51State state) => _currentState = state;

    protected override void OnFirstActive() => _currentState ??= _level51StateTwoPoor;
}
