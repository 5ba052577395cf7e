/*
 * Opens the starter pack's two screens and names the place from which a purchase is made.
 * StarterPackLastChance and LastChanceClosed share a flag: the first raises it, so repeated calls
 * open the popup once, and the second lowers it. Closing also clears LastChanceAvailable, which
 * moves the state from LastChance to Expired.
 */
namespace Lumigrid;

public sealed partial class InAppController
{
    private bool _lastChanceIsShowing;

    public enum InAppPopupType
    {
        StarterPack,
        StarterPackLastChance,
    }

    /// <summary>The offer's banner for the start screen.</summary>
    public required ITemplate<TimedPack> StarterPackTemplate { get; init; }

    public static string GetPopUpNameForType(InAppPopupType type) =>
        type == InAppPopupType.StarterPack ? ShopScreens.StarterPack : ShopScreens.LastChance;

    public void OpenPopup(InAppPopupType type) => MenuController.Instance.OpenMenu(GetPopUpNameForType(type));

    /// <summary>Opens the last-chance offer, once in a run.</summary>
    public void StarterPackLastChance()
    {
        if (!_lastChanceIsShowing)
        {
            _lastChanceIsShowing = true;
            OpenPopup(InAppPopupType.StarterPackLastChance);
        }
    }

    /// <summary>Ends the offer for good.</summary>
    public void LastChanceClosed()
    {
        LastChanceAvailable = false;
        _lastChanceIsShowing = false;
    }

    public string GetStarterPackPlacement()
    {
        // The last chance is tested first, so its placement wins whatever other screen is open.
        if (IsStarterPackLastChance)
        {
            return "lastchance_popup_starter_pack";
        }

        return MenuController.Instance.IsScreenOpened(ShopScreens.Bank) ? "starter pack" : "popup_starter_pack";
    }
}
