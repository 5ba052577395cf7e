/*
 * Fills the pop-up with either an offer or the no-ads message. ShowOffer takes its keys from the
 * item and ShowNoAds uses fixed ones; both go through Show, which picks the section and writes the
 * title and button texts.
 */
using VZ;
using static Velmora.Rewarded.RewardedLocalizationKeys;
using static Velmora.Rewarded.RewardedManager;

namespace Velmora.Rewarded;

/// <summary>The pop-up's texts, and its three alternative sections.</summary>
public sealed class RewardedPopupBody
{
    public required Label Title { get; init; }
    public required Node TextSection { get; init; }
    public required Node GraphicSection { get; init; }
    public required Node NoAdsSection { get; init; }
    public required Label OkButtonText { get; init; }
    public required Label CancelButtonText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Image GiftIcon { get; init; }
    public required Label GiftCountText { get; init; }

    public void ShowNoAds() => Show(NoAdsSection, $"{noads_title}", $"{noads_tryagain_button}", $"{noads_cancel_button}");

    public void ShowOffer(RewardedItem item)
    {
        Show(item.IsGraphicPopup ? GraphicSection : TextSection, item.TitleKey, item.ButtonOkKey, item.ButtonCancelKey);
        if (item.IsGraphicPopup)
        {
            // Reading Sprite loads the art by name; an item without a name gives null.
            GiftIcon.Sprite = item.Sprite;
            GiftCountText.Node.SetActive(item.WithCounter);
            GiftCountText.SetTextValueProp(GetTextLocalized(rewarded_rewards_count_mask, item.CountRewards));
        }
        else
        {
            // Only a text offer writes the description; a graphic item's description key is not
            // used here.
            DescriptionText.SetTextValueProp(GetTextLocalized(item.DescriptionLocalizationKey));
        }
    }

    private void Show(Node shownSection, string titleKey, string okKey, string cancelKey)
    {
        // All three are set each time, so moving from an offer to the no-ads message also hides
        // the offer's section.
        foreach (var section in (Node[])[TextSection, GraphicSection, NoAdsSection])
        {
            section.SetActive(section == shownSection);
        }

        Title.SetTextValueProp(GetTextLocalized(titleKey));
        OkButtonText.SetTextValueProp(GetTextLocalized(okKey));
        CancelButtonText.SetTextValueProp(GetTextLocalized(cancelKey));
    }
}
