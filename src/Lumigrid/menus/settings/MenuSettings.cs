/*
 * Builds the main settings list once, in OnStart, as either the regular or the short variant, and
 * lets FinishList close the last group and refresh the values. Only then does it listen to the
 * store. A transaction raises the blocker while it runs; its end lowers the blocker, refreshes the
 * rows through OnActivateScreen and acknowledges removed ads. OnDestroy ends the subscription, as
 * the store would otherwise go on calling a destroyed screen.
 */
using Menu;
using Menu_Screens;
using VZ;

namespace Lumigrid;

public partial class MenuSettings : BaseMenuSettings
{
    public required Node storeProcessingBlocker;

    /// <summary>Shows the block game's short list instead.</summary>
    public bool forKwadrino;

    public void SetStoreOperationIsProcessing(bool on)
    {
        storeProcessingBlocker.SetActive(on);
        if (!on)
        {
            // The refresh comes first, so the purchase group is already hidden when the alert
            // opens.
            ActivateScreen();
            AcknowledgeRemovedAds();
        }
    }

    /// <summary>Hides a row, and its group with the last one.</summary>
    public void RemoveButton(Node button)
    {
        // Hidden before the remaining rows are gathered, since the group stays only if that search
        // still finds one.
        button.SetActive(false);
        if (button.Parent?.GetInParents<SettingGroupView>() is { } group)
        {
            var left = group.Rows.GetAllInChildren<OptionListItem>().ToList();
            left.ForEach(row => row.divider.SetActive(false));
            group.Node.SetActive(left.Count > 0);
        }
    }

    protected override void OnStart()
    {
        if (forKwadrino)
        {
            GenerateKwadrino();
        }
        else
        {
            GenerateRegular();
        }

        FinishList();
        Marketing.Instance.FireAutoEvent("settings_screen");
        GameLoader.AppController.SendEventWithConsentParams("app_settings_click");
        Marketing.Store.OnTransactionStateChanged += SetStoreOperationIsProcessing;
    }

    protected override void OnDestroy() => Marketing.Store.OnTransactionStateChanged -= SetStoreOperationIsProcessing;

    protected override void FillColors()
    {
        // Keyed by the same text key that is given to the row. GetBgColor calls this while the
        // dictionary is empty, and a key missing here gets the default colour.
        _bgColors["settings_how_to_play"] = _bgColors["settings_restore_purchases"] = BaseColors.Orange;
        _bgColors["settings_help"] = _bgColors["language_selector_title"] = BaseColors.Green;
        _bgColors["settings_new_message"] = BaseColors.Indigo;
        _bgColors["settings_about"] = BaseColors.Blue;
        _bgColors["settings_remove_ads"] = _bgColors["settings_settings"] = _bgColors["settings_sound"] = BaseColors.OrangeRed;
    }

    protected virtual void GenerateKwadrino()
    {
        GenGroup(groups);
        GetSoundToggle();
        // Opening a group finishes the one before it, so no FinishGroup is needed in between;
        // FinishList closes the last.
        GenGroup(groups);
        GetButton("settings_how_to_play", () => OpenMenu("TutorialKwadrino"), isLink: true);
    }

    private void GenerateRegular()
    {
        GenGroup(groups);
        GetButton("settings_settings", OnClickGameSettings, isLink: true);
        if (Feature.Language.Enabled())
        {
            // Maps each locale to the key of its name: "en" gives "language_selector_en". The row
            // looks up the current locale here at each refresh. Ids must be distinct, or
            // ToDictionary throws.
            var names = LocalizationManager.AllLocales.ToDictionary(id => id, id => MenuSettingsSub.LanguagePrefix + id);
            GetBigToggle(
                "language_selector_title", OnClickLanguageSelector, () => LocalizationManager.CurrentLocalizationId, names);
        }

        GetButton("settings_how_to_play", OnClickHowToPlay, isLink: true);

        GenGroup(groups);
        GetButton("settings_help", OnClickHelp, isLink: true);
        // Read once, while the list is built; a message that arrives later adds no row to this
        // screen.
        if (GameLoader.Zendesk.MessagesCount > 0)
        {
            GetButton("settings_new_message", OnClickNewMessages, isLink: true, isNewMessage: true);
        }

        GetButton("settings_about", () => OpenMenu("Gdpr Screen"), isLink: true);

        // With ads already removed the group is never made. Otherwise it is checked again at each
        // refresh, so it disappears after a purchase without the list being rebuilt.
        if (!Marketing.IsAdsRemoved)
        {
            var purchases = GenGroup(groups);
            GetButton("settings_remove_ads", OnClickRemoveAds);
            OnActivateScreen += () => purchases.SetActive(!Marketing.IsAdsRemoved);
        }
    }
}
