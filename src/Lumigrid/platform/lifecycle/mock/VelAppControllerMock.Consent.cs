/*
 * Acts out the consent flow for a game that draws the pages itself. The game shows the page named
 * by ShowPage, fetches its texts by key and reports back through ConsentPageEvent. Terms leads to
 * AdsExperienceMain, and that page ends the flow by recording the consent and raising it.
 */
namespace Velmora.VelApp;

public sealed partial class VelAppControllerMock : IVelConsentUiImplementation
{
    private const string PersonalisedAds =
        "Personalised ads match your interests. By accepting you confirm that you are at least 16 years old. "
        + "You can revisit your choice in the privacy settings.";

    public event Action? ClosePage;
    public event Action<ConsentPageId>? ShowPage;

    public bool IsPreferencesPersonalized => false;

    public string GetTranslation(ConsentKey key) => key switch
    {
        ConsentKey.TermsTitle => "Terms",
        ConsentKey.TermsMessageWithUrls =>
            $"Please read and accept our <a href=\"{BuildSettings.TermsUrl}\">terms</a> and "
            + $"<a href=\"{BuildSettings.PrivacyUrl}\">privacy policy</a>, or <a href=\"\">see the options</a>.",
        ConsentKey.AdsExperienceMainMessageWithUrls => RecordJson.ToJson(new VelTextWithLinks { message = PersonalisedAds }),
        _ when Enum.IsDefined(key) => key.ToString(),
        _ => throw new ArgumentOutOfRangeException(nameof(key)),
    };

    /// <summary>
    /// Reads the translation as JSON, which fits AdsExperienceMainMessageWithUrls; the other keys
    /// give plain text.
    /// </summary>
    public VelTextWithLinks? GetTextWithLinks(ConsentKey key) => RecordJson.FromJson<VelTextWithLinks>(GetTranslation(key));

    public void ConsentPageEvent(ConsentPageId pageId, ConsentAction consentAction, string? url, bool toggleState)
    {
        switch (pageId)
        {
            case ConsentPageId.Terms:
                ClosePage?.Invoke();
                ShowPage?.Invoke(ConsentPageId.AdsExperienceMain);
                break;
            case ConsentPageId.AdsExperienceMain:
                ClosePage?.Invoke();
                // Set before the event, so that a listener who asks IsConsentAccepted already gets
                // true.
                hasConsent = true;
                RaiseConsent(true);
                break;
            // Pages 2, 4 and 5 are valid but match no case, so they change nothing; 0 or 6 throws.
            case < ConsentPageId.Terms or > ConsentPageId.AdvertisingPreferences:
                throw new ArgumentOutOfRangeException(nameof(pageId));
        }
    }
}
