/*
 * Offers a cross-promotion from the ads module at ShortNewSession only, and inherits inert answers
 * for the list of games.
 */
namespace Lumigrid;

/// <summary>Leaves the promotion to the ads module, once in a session.</summary>
public sealed class AdPromoController : DummyPromoController
{
    private const int FewestLevels = 2;

    public override bool CanShowPromo(PromoPlacement placement) => placement == PromoPlacement.ShortNewSession;

    public override bool TryShowPromo(PromoPlacement placement)
    {
        // ShowCrossPromo acts, so it stands last, behind the checks; a missing ads module counts
        // as not shown.
        var isShown = CanShowPromo(placement)
            && Marketing.Instance.LevelsFinished >= FewestLevels
            && !Marketing.IsAdsRemoved
            && Marketing.Ads?.ShowCrossPromo() == true;
        if (isShown)
        {
            Marketing.ShouldShowCrossPromo = false;
        }

        return isShown;
    }
}
