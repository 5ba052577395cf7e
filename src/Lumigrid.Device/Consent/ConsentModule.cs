/*
 * Keeps the player's answer in the device state and tells the game of it over the channel.
 * ConsentInit either shows the welcome panel or records an answer straight away; the panels'
 * buttons all end in Record, which stores and then announces. The panels' texts come from
 * ConsentPages, and this class adds the buttons and links.
 */
namespace Lumigrid.Device;

/// <summary>Asks once for the terms to be accepted. The privacy settings can withdraw the consent, and give it again.</summary>
internal sealed class ConsentModule(DesktopDevice device, AnalyticsModule analytics)
{
    public const string ConsentKey = "consent";

    private bool isSubscribed;

    /// <summary>
    /// Null until an answer has been stored, which is what tells "not asked yet" from "refused".
    /// </summary>
    private bool? Answer => device.State.Get<bool?>(ConsentKey, null);

    public void ConsentInit()
    {
        if (Answer is null && device.Settings.Get("askConsent", true))
        {
            App.Current.Post(ShowWelcome);
        }
        else
        {
            // A stored answer is kept as it is, so a refusal stays a refusal. With none stored and
            // askConsent off, consent counts as given.
            Record(Answer ?? true);
        }
    }

    /// <summary>
    /// Announces at once, since an answer recorded before this call was not sent.
    /// </summary>
    public void SubscribeOnConsentChanges()
    {
        isSubscribed = true;
        Announce();
    }

    public bool HasConsent() => Answer == true;

    public void ShowTerms() => device.Panels.Show(ConsentPages.Terms);

    public void ShowPrivacyPolicy() => device.Panels.Show(ConsentPages.Privacy(device.Settings));

    public void ShowPrivacySettings() => device.Panels.Show(ConsentPages.PrivacySettings(HasConsent()) with
    {
        Buttons = [new(Words.Allow, () => Record(true)), new(Words.DontAllow, () => Record(false))],
        Links = [new(Pages.Help.Title, () => device.Channel.Send("VContactSupport"))],
    });

    public void SendEventWithConsentParams(string eventId) =>
        analytics.AnalyticsSendEvent(eventId, HasConsent() ? """{"consent":true}""" : """{"consent":false}""");

    /// <summary>
    /// Back does not close it and the links keep it open, so reading the terms cannot pass for an
    /// answer.
    /// </summary>
    private void ShowWelcome() => device.Panels.Show(ConsentPages.Welcome(device.Settings) with
    {
        Buttons = [new(ConsentPages.Accept, () => Record(true))],
        Links =
        [
            new(ConsentPages.Terms.Title, ShowTerms) { KeepsOpen = true },
            new(ConsentPages.PrivacyTitle, ShowPrivacyPolicy) { KeepsOpen = true },
        ],
        ClosesOnBack = false,
    });

    private void Record(bool consent)
    {
        device.State.Set(ConsentKey, consent);
        Announce();
    }

    private void Announce()
    {
        if (isSubscribed && Answer is { } consent)
        {
            device.Channel.Send("VConsent", new { consent });
        }
    }
}
