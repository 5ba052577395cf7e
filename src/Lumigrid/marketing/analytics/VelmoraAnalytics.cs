using Velmora.VelApp;

namespace Velmora.Analytics;

public sealed class VelmoraAnalytics(string eventId)
{
    public static VelmoraAnalytics Create(string eventId) => new(eventId);

    public void Send(bool withConsentParams)
    {
        if (withConsentParams)
        {
            VelNativeAndroid.CallStatic(AndroidModule.Consent, "SendEventWithConsentParams", false, eventId);
        }
        else
        {
            VelNativeAndroid.CallStatic(AndroidModule.Analytics, "AnalyticsSendEvent", false, eventId, "{}");
        }
    }
}
