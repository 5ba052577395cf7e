/*
 * Answers the taps on the settings rows and on the fixed buttons below them. Removing ads takes
 * two steps: OnClickRemoveAds sets _isRemovingAds and starts the purchase, and when the store
 * reports that processing is over, AcknowledgeRemovedAds shows the alert and drops the flag. Both
 * support rows go through OpenWithPermission before the help opens.
 */
using VZ;
using static Lumigrid.MenuSettingsSub;

namespace Lumigrid;

public partial class MenuSettings
{
    private const int PermissionCanBeAsked = 1;

    private bool _isRemovingAds;

    /// <summary>Offers the storage permission first, where it is missing. The action runs whatever the answer.</summary>
    public static void OpenWithPermission(Action action)
    {
        // A state of 2 runs the action at once, 1 opens the dialog with its mode true, and 0 opens
        // it with its mode false.
        var state = GameLoader.LumiUtils.GetStoragePermissionState(0);
        if (state > PermissionCanBeAsked)
        {
            action();
        }
        else
        {
            AndroidStoragePermission.CreateAndShow(mode: state == PermissionCanBeAsked, action);
        }
    }

    public void OnClickGameSettings() => OpenAs(OptionVariant.GameSettings);

    public void OnClickLanguageSelector()
    {
        Marketing.Instance.FireAutoEvent("g_settings_language_display");
        OpenAs(OptionVariant.LanguageSelect);
    }

    public void OnClickHowToPlay()
    {
        if (Feature.Cursor.Enabled() || Feature.Zoom.Enabled() || Feature.Multicolor.Enabled())
        {
            OpenAs(OptionVariant.HowToPlay);
            return;
        }

        Marketing.Instance.FireAutoEvent("opt_howtoplay");
        // Read before RestartTutorial, which sets HasBasics to true; afterwards this would come
        // out false whatever the player had.
        Game.IsBasicFinished = !Game.HasBasics;
        RestartTutorial();
    }

    public void OnClickHelp() => OpenSupport(isHelpCenter: true);

    public void OnClickNewMessages() => OpenSupport(isHelpCenter: false);

    public void OnClickRemoveAds()
    {
        // Set before the purchase starts, so that a state change raised during the call already
        // finds it.
        _isRemovingAds = !Marketing.IsAdsRemoved;
        Marketing.Store.PurchaseButton(VelStoreDemo.NoAdsProduct);
    }

    public void OnClickRestorePurchases() => Marketing.Store.OnRestoreButton();

    public void OnClickTerms()
    {
        Marketing.Instance.FireAutoEvent("opt_terms");
        Links.Open(BuildSettings.TermsUrl);
    }

    public void OnClickPrivacy()
    {
        Marketing.Instance.FireAutoEvent("opt_privacy");
        Links.Open(BuildSettings.PrivacyUrl);
    }

    public void OnClickRateUs() => Links.Open(BuildSettings.ReviewUrl);

    // The purchase grants nothing to show, so the row that disappears is all the player would see of it.
    private void AcknowledgeRemovedAds()
    {
        if (_isRemovingAds && Marketing.IsAdsRemoved)
        {
            Screens.OpenGetMenu<AlertScreen>("Alert GameMode")?.SetAlert("settings_remove_ads_done");
        }

        // Dropped after a failed purchase too, or a later restore would show the alert for it.
        _isRemovingAds = false;
    }

    private static void OpenSupport(bool isHelpCenter)
    {
        Marketing.Instance.FireAutoEvent("opt_help");
        OpenWithPermission(() => VelmoraUtils.OpenZendesk(isHelpCenter));
    }
}
