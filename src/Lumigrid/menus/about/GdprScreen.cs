/*
 * Backs the about page: it writes the version when opened, hides the promotion for one purchase
 * status and turns taps into pages. The maker's pages are looked up in a table from WebPage to
 * address, the legal texts go through the app controller, and the licences open as a link. The
 * label and the promotional parts are supplied by GdprTemplate before the screen opens.
 */
using System.Globalization;
using Menu_Screens;
using VZ;

namespace Lumigrid;

public enum WebPage
{
    DeveloperPage = 1,
    VelmoraPage = 2,
    VelmoraFacebook = 3,
}

/// <summary>The version, the legal pages and the maker's links.</summary>
public sealed class GdprScreen : MenuScreen
{
    public required Label _version;

    /// <summary>The parts that advertise the maker.</summary>
    public Node[] _simplePromo = [];

    private static Dictionary<WebPage, string> Pages => new()
    {
        [WebPage.DeveloperPage] = BuildSettings.DeveloperUrl,
        [WebPage.VelmoraPage] = BuildSettings.WebSiteUrl,
        [WebPage.VelmoraFacebook] = BuildSettings.SocialUrl,
    };

    public override void OnOpen()
    {
        base.OnOpen();
        GameLoader.AppController.SendEventWithConsentParams("app_settings_about_click");
        if (Marketing.GetPurchaseStatus() == "nbo")
        {
            Array.ForEach(_simplePromo, part => part.SetActive(false));
        }

        _version.SetTextValueProp(
            string.Format(
                CultureInfo.CurrentCulture, LocalizationManager.GetTranslation("gdpr_version"), App.Current.Host.Version));
    }

    public void CloseSettings() => BaseMenuSettings.LeaveFrom(this);

    public void OpenPage(WebPage pageNum)
    {
        // A page missing from the table gives null, and an empty address fails the length test. In
        // both cases the tap does nothing.
        if (Pages.GetValueOrDefault(pageNum) is { Length: > 0 } address)
        {
            Links.Open(address);
        }
    }

    public void OpenTermsOfService() => GameLoader.AppController.ShowTerms();

    public void OpenPrivacyPolicy()
    {
        Marketing.Instance.FireAutoEvent("opt_privacy");
        GameLoader.AppController.ShowPrivacyPolicy();
    }

    public void OpenPrivacySettings() => GameLoader.AppController.ShowPrivacySettings();

    public void OpenLicenses()
    {
        Marketing.Instance.FireAutoEvent("g_settings_action", "about_license");
        Links.Open(BuildSettings.LicencesUrl);
    }
}
