/*
 * Provides the scene's one update box in two forms, with a way out or without. Show sets the
 * button, the text and the lock to match; the update button opens the store page and leaves the
 * box open.
 */
namespace Tozzle;

/// <summary>Asks the player to update or, without its no-thanks button, insists.</summary>
public sealed class ForceUpdateBox : BaseBox
{
    public const string FORCE_UPDATE_BOX = "UI/Popups/ForceUpdateBox";

    internal Button forceUpdateBtn = null!;
    internal Button noThanksBtn = null!;
    internal Label forceUpdateTxt = null!;

    public static ForceUpdateBox? instance => Sole<ForceUpdateBox>.Instance;

    public static ForceUpdateBox Setup() => Obtain<ForceUpdateBox>(FORCE_UPDATE_BOX);

    public void Show(bool isNothanks)
    {
        Show();
        noThanksBtn.Owner.SetActive(isNothanks);
        forceUpdateTxt.Text = Localization.Get(isNothanks ? "s_force_update_des_1" : "s_force_update_des_2");
        // ProcessBackBtn returns early while this is set, so "back" cannot close a box that
        // insists.
        if (!isNothanks)
            BoxController.Instance.isLockEscape = true;
    }

    public static void ForceUpdate()
    {
        var settings = ServiceSettings.Current;
        // The store page follows the remote package_name, with the built-in name passed as its
        // default.
        Links.Open(
            settings.StorePage(RemoteConfigController.GetStringConfig("package_name", settings.PackageName))
        );
    }

    public void NoThanks() => Close();

    protected override void OnAwake()
    {
        forceUpdateBtn.Clicked = ForceUpdate;
        noThanksBtn.Clicked = NoThanks;
    }
}
