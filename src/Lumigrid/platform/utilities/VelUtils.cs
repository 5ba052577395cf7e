/*
 * Gives the game one object for the rate dialog, status bar and stability figures, with events
 * that can be subscribed to before the native side starts. Both Initialize overloads lead to the
 * same steps: create the implementation on a node, relay its events, then start it. Until an
 * implementation exists, the forwarded calls throw.
 */
using Velmora.Logging;

namespace Velmora.Utils;

/// <summary>Forwards to the implementation that fits the native modules.</summary>
public class VelUtils : IVelUtils
{
    private IVelUtils? implementation;

    public event Action<RateDialogState>? RateDialogStateChanged;
    public event Action<bool>? RequestForNotificationsResult;

    public static bool IsLog => VLog.IsLog("[VelUtils]");

    /// <summary>
    /// The implementation's own answer, so having created one is not enough to make this true.
    /// </summary>
    public bool IsInitialized => implementation?.IsInitialized ?? false;

    public StatusBarStyle StatusBar
    {
        set => Implementation.StatusBar = value;
    }

    private IVelUtils Implementation =>
        implementation ?? throw new InvalidOperationException("The native utilities have not been initialised.");

    public void Initialize(bool isLogEnabled)
    {
        // Checked here as well as in the overload, because the kept node is created before the
        // overload runs and a repeated call would leave an empty one behind.
        if (!IsInitialized)
        {
            Initialize(Scene.CreateKept(nameof(VelUtils)), isLogEnabled);
        }
    }

    public void Initialize(Node dontDestroyObject, bool isLogEnabled)
    {
        if (IsInitialized)
        {
            return;
        }

        implementation = CreateImplementation(dontDestroyObject);
        // The lambda looks up the listeners when the event is raised, so those who subscribe after
        // Initialize are reached too.
        implementation.RateDialogStateChanged += state => RateDialogStateChanged?.Invoke(state);
        implementation.RequestForNotificationsResult += isGranted => RequestForNotificationsResult?.Invoke(isGranted);
        implementation.Initialize(isLogEnabled);
    }

    public bool ShowRateDialog(int delayMilliseconds) => Implementation.ShowRateDialog(delayMilliseconds);

    public void ShowStatusBar() => Implementation.ShowStatusBar();

    public void HideStatusBar() => Implementation.HideStatusBar();

    public void SetActiveScreenToModule(string screenId) => Implementation.SetActiveScreenToModule(screenId);

    public long SecondsFromLastAnr() => Implementation.SecondsFromLastAnr();

    public long SecondsFromLastCrash() => Implementation.SecondsFromLastCrash();

    /// <summary>
    /// Tries the newest version first: 3.14 gets the 3.12 class, and anything below 3.12 the plain
    /// one.
    /// </summary>
    protected virtual IVelUtils CreateImplementation(Node dontDestroyObject) => dontDestroyObject.Add(
        VelDispatcherAndroid.IsAtLeast("3.16") ? new VelUtilsAndroid_v3_16()
        : VelDispatcherAndroid.IsAtLeast("3.12") ? new VelUtilsAndroid_v3_12()
        : new VelUtilsAndroid());
}
