using Velmora.Ads;
using Velmora.Localization;
using Velmora.Rewarded;

namespace Lumigrid;

public sealed partial class Marketing
{
    // As long as the rewarded pop-up takes to fade in.
    private const float RewardedPopupFade = 0.15f;

    public readonly RewardedManagerSettings rewardedManagerSettings = Rewards.Shipped();

    /// <summary>Absent until the ads module is ready.</summary>
    public RewardedManager? RewardedManager { get; private set; }

    public static bool IsRewardedReady(string placement) => Ads is { IsInitialized: true } ads && ads.IsRewardedReady(placement);

    /// <summary>
    /// Asks for the reward of a key. One of the two actions runs when the request has ended; until then the button is off.
    /// </summary>
    public void TryShowRewarded(string placement, Action? onSuccess, Action? onFail, Button? adButton = null)
    {
        if (DisableAllActivity)
        {
            return;
        }

        // Asked for before the ads module is ready there is no manager to ask: the request ends unpaid, and its button
        // stays usable.
        if (RewardedManager is null)
        {
            onFail?.Invoke();
            return;
        }

        var isWatched = false;
        MenuScreen? shaded = null;
        adButton?.Interactable = false;
        RewardedManager.GetReward(placement, (state, _, _, _) =>
        {
            isWatched |= state == RewardedState.CompletedAd;
            if (state == RewardedState.PopupShown)
            {
                // The pop-up dims the display itself, also over a pop-up of the screens'.
                shaded = MenuController.Instance.CurrentScreen;
                shaded?.LendShade(RewardedPopupFade);
            }
            else if (state is RewardedState.ClosedPopup or RewardedState.FinallyDone or RewardedState.Error)
            {
                shaded?.TakeShadeBack(RewardedPopupFade);
                shaded = null;
            }

            if (state is RewardedState.FinallyDone or RewardedState.Error)
            {
                adButton?.Interactable = true;
                (isWatched ? onSuccess : onFail)?.Invoke();
            }
        });
    }

    private static void PlaySound(SoundPlacement placement)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual((int)placement, (int)SoundPlacement.click, nameof(placement));
        MenuController.PlayButtonSound();
    }

    private void InitializeRewardedManagerInternal(
        AdsManager ads, RewardedManagerSettings settings, ILocalizationListener? localizationProvider)
    {
        RewardedManager = RewardedManager.Init(new RewardedManagerSetup(localizationProvider, ads), settings);
        RewardedManager.SoundRequested += PlaySound;
    }

    private void OnRewardedStateUpd(AdState state)
    {
        if (state == AdState.closed)
        {
            ReturnFromAd();
        }
    }
}
