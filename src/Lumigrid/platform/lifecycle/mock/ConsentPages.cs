/*
 * Defines the pages, actions and text keys that the game and the mock controller exchange when the
 * game draws the consent pages itself.
 */
namespace Velmora.VelApp;

/// <summary>Marks an app controller that leaves its consent pages to the game.</summary>
public interface IVelConsentUiImplementation;

/// <summary>
/// Counts from 1, so a default value of 0 is no page. ConsentPageEvent checks the range from Terms
/// to AdvertisingPreferences, so a new page belongs between these two.
/// </summary>
public enum ConsentPageId
{
    Terms = 1,
    TermsOptions,
    AdsExperienceMain,
    AdsExperienceIntermediate,
    AdvertisingPreferences,
}

public enum ConsentAction
{
    OPEN = 1,
    CLOSED = 2,
    POSITIVE = 100,
    OPTIONS = 101,
    NEGATIVE = 200,
    LINK_CLICK = 300,
}

/// <summary>
/// A key that GetTranslation gives no text of its own is shown by its name.
/// </summary>
public enum ConsentKey
{
    TermsTitle,
    TermsMessageWithUrls,
    TermsAcceptButtonTitle,
    TermsOptionsMessageWithUrls,
    TermsOptionsCloseButtonTitle,
    AdsPreferencesScreenTitle,
    AdsPreferencesMessageWithUrls,
    AdsPreferencesNotesWithUrls,
    AdsPreferencesSaveButtonTitle,
    AdsPreferencesBackButtonTitle,
    AdsPreferencesPersonalizedAdsHint,
    AdsExperienceMainScreenTitle,
    AdsExperienceMainMessageWithUrls,
    AdsExperienceMainAcceptButtonTitle,
    AdsExperienceIntermediateScreenTitle,
    AdsExperienceIntermediateMessageWithUrls,
    AdsExperienceIntermediateBackButtonTitle,
    AdsExperienceIntermediateLearnMoreButtonTitle,
    AdsExperienceIntermediateAdsPreferencesButtonTitle,
}

public sealed class VelTextWithLinks
{
    public string message = "";
}

public sealed class VelUrl;
