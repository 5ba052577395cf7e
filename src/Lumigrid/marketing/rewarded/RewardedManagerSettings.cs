using Velmora.Ads;
using Velmora.Localization;

namespace Velmora.Rewarded;

/// <summary>One thing that a video can earn.</summary>
public sealed record RewardedItem
{
    public const int Never = -1;

    public required string Key { get; init; }
    public required string Placement { get; init; }

    /// <summary>After this many failed tries, the reward is granted without an ad.</summary>
    public int FreeAfter { get; init; } = Never;

    public int CountRewards { get; init; } = 1;

    /// <summary>Explain the offer before the ad starts.</summary>
    public bool ShowPopup { get; init; }

    public bool IsGraphicPopup { get; init; }
    public bool WithCounter { get; init; }

    /// <summary>The name of the art shown in the pop-up, read when first shown rather than while the game starts.</summary>
    public string? ArtName { get; init; }

    public Sprite? Sprite => ArtName is null ? null : Art.Load(ArtName);

    public string DescriptionLocalizationKey { get; init; } = "";
    public string TitleKey { get; init; } = "";
    public string ButtonOkKey { get; init; } = "";
    public string ButtonCancelKey { get; init; } = "";
}

public sealed class RewardedManagerSettings
{
    /// <summary>How long the pop-up waits for an ad at each try.</summary>
    public int WaitSeconds { get; init; } = 7;

    public List<RewardedItem> RewardedItems { get; init; } = [];
}

public sealed record RewardedManagerSetup(ILocalizationListener? LocalizationListener, AdsManager Ads);
