namespace Velmora.Rewarded;

/// <summary>A request's progress. It ends with <see cref="FinallyDone"/> or <see cref="Error"/>.</summary>
public enum RewardedState
{
    SceneLoaded,
    PopupShown,
    ShownAd,
    CompletedAd,
    ClosedAd,
    ClosedPopup,
    SceneUnloaded,
    FinallyDone,
    Error,
}

/// <summary>Why the pop-up opens.</summary>
public enum OpenReason
{
    no_ads,
    show_popup,
}

public enum SoundPlacement
{
    click,
}

/// <summary>The count and the data come with a completed ad, the fallback with an error.</summary>
public delegate void RewardCallback(RewardedState state, int count, IFallbackData? fallback, RewardedAdditionalData? data);

/// <summary><see cref="IsFreeAfter"/> marks a reward granted without an ad, after enough failed tries.</summary>
public sealed record RewardedAdditionalData(bool IsFreeKey, bool IsFreeAfter);
