using VZ;

namespace Lumigrid;

/// <summary>Sits on a button that earns something for a video.</summary>
public sealed class AdsButton : Component
{
    private const string VideoMark = "<sprite name=\"video\" tint>";

    private string _placement = "";
    private bool _checkRemoveAds;

    /// <summary>The button whose caption this writes.</summary>
    public required MenuButton buttonAction { get; init; }

    public bool iconsOnLeftSide { get; init; } = true;

    /// <summary>A video mark outside the caption.</summary>
    public Node? AdsIcon { get; init; }

    public Action? OnAdShown { get; private set; }
    public Action? OnAdFailed { get; private set; }

    private bool IsFree => _checkRemoveAds && Marketing.IsAdsRemoved;

    /// <summary>
    /// With <paramref name="checkRemoveAds"/>, a player who has removed the ads gets the reward without a video.
    /// </summary>
    public void Activate(string placement, bool checkRemoveAds, Action? onAdShown, Action? onAddFailed = null)
    {
        (_placement, _checkRemoveAds) = (placement, checkRemoveAds);
        Marketing.Instance.CheckRewarded();
        AdsIcon?.SetActive(!Marketing.IsAdsRemoved);
        (OnAdShown, OnAdFailed) = (onAdShown, onAddFailed);
    }

    public void SetupButtonLabel(string baseText) =>
        buttonAction.Caption.SetTextValueProp(IsFree ? baseText : VideoIcon(baseText));

    public string VideoIcon(string text) => iconsOnLeftSide ? $"{VideoMark}  {text}" : $"{text}  {VideoMark}";

    public void TryShowAd()
    {
        if (IsFree)
        {
            OnAdShown?.Invoke();
        }
        else
        {
            ShowRewarded();
        }
    }

    public void ShowRewarded() => Marketing.Instance.TryShowRewarded(_placement, OnAdShown, OnAdFailed, buttonAction.Button);
}
