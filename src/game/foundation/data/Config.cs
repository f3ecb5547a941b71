/*
 * Holds the build's version as constants and looks everything else up at each read, so a changed
 * setting shows at the next one. The package name and two addresses come from ServiceSettings, the
 * rest from the engine's Settings by way of Setting.
 */
namespace Tozzle;

/// <summary>What this build is. Links and secrets come from the settings.</summary>
public static class Config
{
    public const int versionCode = 2024082202;
    public const string versionName = "1.0.7";
    public const string settingProductName = "Tozzle";

    public static string package_name => ServiceSettings.Current.PackageName;
    public static string OPEN_LINK_RATE => ServiceSettings.Current.StorePage(package_name);
    public static string LinkPolicy => ServiceSettings.Current.PolicyAddress;
    public static string LinkTerm => Setting("terms_url");
    public static string LinkFeedback => Setting("community_url");

    public static string settingKeyStore => Setting("keystore");
    public static string settingAliasName => Setting("key_alias");
    public static string keystorePass => Setting("keystore_pass");
    public static string keyaliasPass => Setting("key_alias_pass");

    /// <summary>
    /// Whole division drops the last two digits: 2024082202 becomes 20240822.
    /// </summary>
    public static int VersionCodeAll => versionCode / 100;

    /// <summary>The version that was running when this was first asked.</summary>
    public static int VersionFirstInstall
    {
        get
        {
            // Zero stands for never asked; the first read stores the current code, and later
            // versions then find that one.
            if (Store.Current.GetInt(StringHelper.VERSION_FIRST_INSTALL) == 0)
                Store.Current.SetInt(StringHelper.VERSION_FIRST_INSTALL, versionCode);
            return Store.Current.GetInt(StringHelper.VERSION_FIRST_INSTALL);
        }
    }

    /// <summary>
    /// Without Settings, or without a text for the key, callers get an empty string rather than
    /// null.
    /// </summary>
    private static string Setting(string key) => Engine.Current.Find<Settings>()?.Text(key) ?? "";
}
