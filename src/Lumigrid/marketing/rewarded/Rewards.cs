using Velmora.Rewarded;

namespace Lumigrid;

/// <summary>What the game's videos can earn.</summary>
public static class Rewards
{
    // Every button that asks for a video is marked as one, so no item explains itself in the pop-up first.
    public static RewardedManagerSettings Shipped() => new()
    {
        RewardedItems =
        [
            Item("game_hint", "hint", "shop/hint"),
            Item("game_life", "life", "shop/heart"),
            Item("bank", "coins", "shop/coins-2"),
            Item("win_screen", "coins", "shop/coins-2"),
            Item("gift_pass_levels", "coins", "shop/coins-2"),
        ],
    };

    // Callers ask whether a video is ready by the reward's key, so the placement must be the same text.
    private static RewardedItem Item(string key, string prize, string art) => new()
    {
        Key = key,
        Placement = key,
        FreeAfter = 2,
        IsGraphicPopup = true,
        WithCounter = prize != "coins",
        ArtName = art,
        TitleKey = $"rewarded_{prize}_title",
        DescriptionLocalizationKey = "rewarded_description",
        ButtonOkKey = "rewarded_watch_button",
        ButtonCancelKey = $"{RewardedLocalizationKeys.noads_cancel_button}",
    };
}
