/*
 * Receives the native module's messages and hands them to the facade's handlers on the main
 * thread. OnNativeMessage picks the callback by the message's name, and PostState reads the state
 * from the data. A message with an unknown name, an unreadable state or no handler is dropped
 * silently.
 */
using Velmora.Extensions;

namespace Velmora.Ads;

public sealed partial class VelAdsProviderAndroid
{
    /// <summary>
    /// Members are matched by name with incoming messages, so a rename would cut that message off.
    /// </summary>
    private enum Callbacks
    {
        VASdkInitialized,
        VAInterstitialStateChanged,
        VARewardedStateChanged,
        VCrossPromoCallbackChanged,
        VAOpenAdStateChanged,
    }

    public AdStateEventHandler? InterstitialStateChanged { private get; set; }
    public AdStateEventHandler? RewardedStateChanged { private get; set; }
    public AdStateEventHandler? OpenAdStateChanged { private get; set; }
    public CrossPromoEventHandler? CrossPromoStateChanged { private get; set; }
    public Action? Initialized { private get; set; }

    private static void PostState<T>(string data, Action<T> handler)
        where T : struct, Enum
    {
        if (NativeTexts.TryReadState(data, out T state))
        {
            MainThreadDispatcher.EnqueueStatic(() => handler(state));
        }
    }

    // Runs on the module's thread, and hears every other module too.
    private void OnNativeMessage(string message, string data)
    {
        if (!message.TryParseToEnum(out Callbacks callback))
        {
            return;
        }

        // Each case captures the handler as it is on arrival, so replacing it later does not
        // affect a queued call. VAInterstitialStateChanged with data that reads as closed queues
        // the interstitial handler with AdState.closed.
        switch (callback)
        {
            case Callbacks.VASdkInitialized when Initialized is { } handler:
                MainThreadDispatcher.EnqueueStatic(handler);
                break;
            case Callbacks.VAInterstitialStateChanged when InterstitialStateChanged is { } handler:
                PostState<AdState>(data, handler.Invoke);
                break;
            case Callbacks.VARewardedStateChanged when RewardedStateChanged is { } handler:
                PostState<AdState>(data, handler.Invoke);
                break;
            case Callbacks.VAOpenAdStateChanged when OpenAdStateChanged is { } handler:
                PostState<AdState>(data, handler.Invoke);
                break;
            case Callbacks.VCrossPromoCallbackChanged when CrossPromoStateChanged is { } handler:
                PostState<CrossPromoState>(data, handler.Invoke);
                break;
        }
    }
}
