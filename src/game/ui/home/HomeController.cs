/*
 * Brings up the home screen on first activation: it makes sure level 0 is unlocked, fills the
 * level list, then starts the home step of ForceUpdateController.
 */
namespace Tozzle;

/// <summary>Starts the home screen.</summary>
public sealed class HomeController : Component
{
    internal UIHomeManager UIHomManager = null!;
    internal ScrollerController ScrollerController = null!;

    public static HomeController? Instance => Sole<HomeController>.Instance;

    public void Init()
    {
        if (!GameData.GetLevelStatusUnlockedNotByPlayGame(0))
            GameData.SetLevelStatusUnlockedNotByPlayGame(0);
        AddData();
        GameController.Instance.ForceUpdateController.InitHome();
    }

    public void AddData()
    {
        var catalogue = GameController.Instance.LevelDataController;
        // Must come before NormalCurrent is read, so that the list gets the catalogue as it stands
        // after the remote choice.
        catalogue.ApplyRemoteChoice();
        ScrollerController.OnEnter(catalogue.NormalCurrent.LevelDataArray);
    }

    protected override void OnCreated() => Sole<HomeController>.Claim(this);

    protected override void OnFirstActive() => Init();
}
