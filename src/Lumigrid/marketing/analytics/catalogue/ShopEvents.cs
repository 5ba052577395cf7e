/*
 * Fills in the parameters of shop, gift and coin events from the caller's link, the current
 * balance and the offers of the InAppController. CoinsChanged carries the record that
 * CoinsBalanceData describes, for successful and failed purchases alike.
 */
using Quiltor;
using static Lumigrid.Catalogue.EventLink;

namespace Lumigrid.Catalogue;

internal static class ShopEvents
{
    private static InAppController Offers => GameData.Instance.InAppController;

    public static void BankOpened(EventParams p, object? link) => p.WithScreenLeft("placement");

    public static void GiftOffered(EventParams p, GameController game) => p.WithFinished().With("content_id", game.LevelId);

    public static void GiftClaimed(EventParams p, object? link)
    {
        // Matches exactly two items with the game first; any other list leaves the event without
        // these parameters.
        if (Items(link) is [GameController game, var coins])
        {
            p.WithFinished().With("coins", coins).With("content_id", game.LevelId);
        }
    }

    /// <summary>Fired before the change, so the balance is the old one.</summary>
    public static void CoinsChanged(EventParams p, object? link)
    {
        p.WithCoins().WithFinished();
        // A null link still reports the balance, the finished levels and the offer. Otherwise
        // price and placement are left out when empty, as the price is for coins earned from an
        // ad.
        if (link is not null)
        {
            var (amount, change) = Require<(int, CoinsBalanceData)>(link);
            p.With("coins", amount).With("action", change.action).With("status", change.status)
                .WithIf(!string.IsNullOrEmpty(change.price), "price", change.price)
                .WithIf(!string.IsNullOrEmpty(change.placement), "placement", change.placement);
        }

        p.With("offer", Offers.CanBuyStarterPack ? "active" : "default");
    }

    public static void Purchased(EventParams p, object? link) =>
        p.With("pack_id", link).WithCoins().With("level_count", Marketing.Instance.LevelsFinished)
            .With("placement", MenuController.Instance.IsScreenOpened("Bank") ? "bank" : "starter pack");

    /// <summary>
    /// A link of true wins over availability, so a first view is reported as such even while the
    /// pack is on offer.
    /// </summary>
    public static void StarterPack(EventParams p, object? link) =>
        p.With("type", link is true ? "first_view" : Offers.IsStarterPackAvailable ? "starter_pack" : "last_chance")
            .WithScreenLeft("placement");
}
