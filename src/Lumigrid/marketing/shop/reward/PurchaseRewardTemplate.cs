/*
 * Builds the reward pop-up with both of its layouts, of which MenuInAppPurchased shows one at a
 * time. The pictures and amount labels are placed in the layouts and also handed to the pop-up,
 * which fills them in and lets the coins fly from the picture.
 */
namespace Lumigrid;

public static class PurchaseRewardTemplate
{
    private const float TilePicture = 80 * Kit.Point;

    public static MenuInAppPurchased Build()
    {
        var (heap, amount) = (Kit.Picture("shop/coins-1", Kit.Pt(128)), Kit.Number(TextSize.Display));
        var (share, shareAmount) = (Kit.Picture("shop/coins-3", TilePicture), Kit.Number(TextSize.Heading));
        var livesAmount = Kit.Number(TextSize.Heading);
        var lives = ShopParts.Tile(Kit.Picture("shop/lives", TilePicture), livesAmount);
        var ads = ShopParts.Tile(Kit.Picture("shop/no-ads", TilePicture), Kit.Title("bank_bundle_remove_ads").OneLine());
        // StarterPack relies on closeBeforeAction: its action closes the current screen, which
        // must by then be the offer.
        var reward = new MenuInAppPurchased
        {
            closeBeforeAction = true,
            Single = new(Kit.Column(0, heap, amount), heap, amount),
            Multiple = new(Kit.Row(Space.Medium, ShopParts.Tile(share, shareAmount), lives, ads), share, shareAmount),
            LivesPart = lives,
            LivesAmount = livesAmount,
            AdsPart = ads,
        };
        return Kit.Dialog(
                reward,
                Kit.Heading("bank_reward_title"),
                reward.Single.Container,
                reward.Multiple.Container,
                Kit.Actions(Kit.PrimaryButton("bank_reward_collect", reward.CloseScreen)))
            .Containing(Kit.Confetti())
            .Showing(reward.coinsCounter);
    }
}
