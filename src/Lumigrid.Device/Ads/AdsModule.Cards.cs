namespace Lumigrid.Device;

internal sealed partial class AdsModule
{
    private const string InterstitialMessage = "VAInterstitialStateChanged";
    private const string RewardedMessage = "VARewardedStateChanged";

    private bool isCardOpen;
    private int adTurn;

    /// <summary>The real time from which the gap between interstitials is counted. A launch starts one too.</summary>
    public double GapStart { get; set; } = Time.Real;

    private bool CanShowCard => HasFill && !isCardOpen;

    // The game's own gate has no cap.
    public bool IsInterstitialCached(string placement) =>
        isInterstitialEnabled && CanShowCard && Time.Real - GapStart >= device.Settings.Get("ads.interstitialGapSeconds", 180.0);

    public bool IsRewardedCached(string placement) => isRewardedEnabled && CanShowCard;

    public bool ShowInterstitial(string placement) => IsInterstitialCached(placement)
        && ShowCard(InterstitialMessage, close => HouseAds.Card(NextAd(placement), "Interstitial ad", close), closed: () => GapStart = Time.Real);

    public bool ShowRewarded(string placement) => IsRewardedCached(placement)
        && ShowCard(RewardedMessage, close => HouseAds.Video(NextAd(placement), () => Report(RewardedMessage, "completed"), close));

    /// <summary>The ads take turns, so that a player meets each of the maker's games.</summary>
    internal HouseAd NextAd(string placement) => HouseAd.InTurn(adTurn++, placement);

    /// <summary>Reports on the named message that the card is shown, and later that it is closed. Escape closes it.</summary>
    internal bool ShowCard(string message, Func<Action, Node> build, Action? closed = null)
    {
        if (!CanShowCard)
        {
            return false;
        }

        PanelView? view = null;
        view = device.Panels.Show(build(Close), Close);
        view.Closed += () =>
        {
            isCardOpen = false;
            closed?.Invoke();
            Report(message, "closed");
        };
        isCardOpen = true;
        Report(message, "shown");
        return true;

        void Close() => view?.Close();
    }

    private void Report(string message, string state) => device.Channel.Send(message, new { state });
}
