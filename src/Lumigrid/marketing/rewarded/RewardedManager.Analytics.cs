/*
 * Reports what happens in the rewarded pop-up and how a request ended. SendAnalyticsPopupOpen must
 * come before the action reports, because it sets the reason, type and try count that they and the
 * status report read. A request without a pop-up gets its type and count from GetReward instead.
 */
using Velmora.Ads;
using Velmora.Analytics;

namespace Velmora.Rewarded;

public enum AnalyticsPopup
{
    icon_based,
    text_based,
    no_ads,
    no_popup,
}

public enum AnalyticsShowReason
{
    no_ads,
    no_internet,
    success,
}

public enum AnalyticsAction
{
    close,
    action,
}

// These events go straight to the sender, so they carry no purchase status.
public sealed partial class RewardedManager
{
    private AnalyticsPopup _lastPopup;
    private AnalyticsShowReason _lastReason;
    private int _tries;

    public void SendAnalyticsPopupOpen()
    {
        var isOffer = Reason == OpenReason.show_popup;
        // An offer has tried no ad yet, while a no-ads pop-up opens after one failed try. One
        // press of the main button therefore gives 1 or 2.
        _tries = isOffer ? 0 : 1;
        // The no-ads case cannot report success, even if a video has become ready since.
        _lastReason = isOffer && IsRewardedReady() ? AnalyticsShowReason.success
            : AdsManager.IsInternetAvailable ? AnalyticsShowReason.no_ads
            : AnalyticsShowReason.no_internet;
        _lastPopup = !isOffer ? AnalyticsPopup.no_ads
            : Item.IsGraphicPopup ? AnalyticsPopup.icon_based
            : AnalyticsPopup.text_based;
        SendWithPopupState(VelmoraAnalytics.Create("rewarded_popup_open"));
    }

    public void SendAnalyticsPopupAction(AnalyticsAction action)
    {
        if (action == AnalyticsAction.action)
        {
            _tries++;
        }

        SendWithPopupState(VelmoraAnalytics.Create("rewarded_popup_action").AddParam("action", action));
    }

    /// <summary>
    /// Reason and type date from the opening, but readiness is asked again at each report.
    /// </summary>
    private void SendWithPopupState(VelmoraAnalytics report) => report
        .AddParam("reason", _lastReason)
        .AddParam("placement", Item.Placement)
        .AddParam("is_ready", IsRewardedReady() ? 1 : 0)
        .AddParam("type", _lastPopup)
        .Send(withConsentParams: false);

    private void SendAnalyticsPopupStatus() => VelmoraAnalytics.Create("rewarded_popup_status")
        .AddParam("placement", Item.Placement)
        .AddParam("type", _lastPopup)
        .AddParam("state", _isAccepted ? 1 : 0)
        .AddParam("attempt", _tries)
        .Send(withConsentParams: false);
}
