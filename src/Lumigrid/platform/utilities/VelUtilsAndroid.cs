/*
 * Answers the utility calls by invoking named static methods of the Android modules, with Call for
 * commands and Ask for results. Start registers the native listener before it sends RateInit, so a
 * state reported during that call already has a receiver. A dialog message then goes from
 * OnNativeMessage through OnRateDialogState to the base class's event, and newer versions override
 * the single steps.
 */
using System.Globalization;
using Velmora.VelApp;

namespace Velmora.Utils;

/// <summary>For modules before 3.12, which cannot touch the status bar.</summary>
public class VelUtilsAndroid : VelUtilsBase
{
    protected virtual object?[] RateInitArguments => [NativeTexts.ObjectAndLogs(Name, VelUtils.IsLog)];

    /// <summary>
    /// The invariant culture keeps the number valid JSON in every device language: a delay of 1500
    /// is sent as {"show_delay_ms":1500}.
    /// </summary>
    public override bool ShowRateDialog(int delayMilliseconds) => Ask<bool>(
        AndroidModule.Rate, "RateDialogShow", string.Create(CultureInfo.InvariantCulture, $$"""{"show_delay_ms":{{delayMilliseconds}}}"""));

    public override void SetActiveScreenToModule(string screenId) => Call(AndroidModule.Ads, "SetAppScreen", screenId.ToLowerInvariant());

    public override long SecondsFromLastAnr() => Ask<long>(AndroidModule.Ads, "GetLastAnrTimeInterval");

    public override long SecondsFromLastCrash() => Ask<long>(AndroidModule.Ads, "GetLastCrashTimeInterval");

    public long SecondsFromLastFreezing() => -1;

    public bool IsHapticSupported() => false;

    public string? GetLocalizationCode() => Ask<string>(AndroidModule.EngineUtils, "GetLocale");

    public Vector2Int GetScreenSizePoints() => new(Display.Width, Display.Height);

    protected static void Call(AndroidModule module, string method, params object?[] arguments) =>
        VelNativeAndroid.CallStatic(module, method, VelUtils.IsLog, arguments);

    protected static T? Ask<T>(AndroidModule module, string method, params object?[] arguments) =>
        VelNativeAndroid.CallStatic<T>(module, method, VelUtils.IsLog, arguments);

    protected override void Start(bool isLogEnabled)
    {
        VelDispatcherAndroid.RegisterListener(OnNativeMessage);
        Call(AndroidModule.Rate, "RateInit", RateInitArguments);
    }

    protected virtual void OnRateDialogState(RateDialogState state) => MainThreadDispatcher.EnqueueStatic(() => Raise(state));

    private void OnNativeMessage(string message, string data)
    {
        // Listeners are checked before the data is parsed, so a state that arrives while nobody is
        // subscribed is dropped and not kept for later.
        if (message == "VRDialogStateChanged" && HasRateDialogListeners && NativeTexts.TryReadState(data, out RateDialogState state))
        {
            OnRateDialogState(state);
        }
    }
}
