/*
 * Holds the state and events shared by the platform utilities, and runs a subclass's Start once
 * through Initialize. Subclasses report through the two Raise methods, since only the declaring
 * class can invoke an event. Calls that need a newer module throw until a subclass overrides them.
 */
namespace Velmora.Utils;

/// <summary>What the utilities remember on every platform. Each newer module version overrides what it has learnt to do.</summary>
public abstract class VelUtilsBase : Component, IVelUtils
{
    public event Action<RateDialogState>? RateDialogStateChanged;
    public event Action<bool>? RequestForNotificationsResult;

    public bool IsInitialized { get; private set; }
    public bool IsStatusBarShowLastInvoke { get; private set; }
    public virtual StatusBarStyle StatusBar { get; set; }

    protected bool HasRateDialogListeners => RateDialogStateChanged is not null;

    public void Initialize(bool isLogEnabled)
    {
        if (!IsInitialized)
        {
            // IsInitialized is still false while Start runs, and stays so if it throws, so a later
            // Initialize tries again.
            Start(isLogEnabled);
            IsInitialized = true;
        }
    }

    /// <summary>
    /// Only remembers the request; an override does the showing and must call this to keep the flag
    /// right.
    /// </summary>
    public virtual void ShowStatusBar() => IsStatusBarShowLastInvoke = true;

    public virtual void HideStatusBar() => IsStatusBarShowLastInvoke = false;

    public abstract bool ShowRateDialog(int delayMilliseconds);

    public abstract void SetActiveScreenToModule(string screenId);

    public abstract long SecondsFromLastAnr();

    public abstract long SecondsFromLastCrash();

    public virtual long GetAvailableDiskMemoryBytes() => throw NeedsModule("3.12");

    public virtual bool IsStreamMute(int streamType) => throw NeedsModule("3.16");

    public virtual int GetStreamVolume(int streamType) => throw NeedsModule("3.16");

    protected abstract void Start(bool isLogEnabled);

    protected void Raise(RateDialogState state) => RateDialogStateChanged?.Invoke(state);

    protected void RaiseNotificationsResult(bool isGranted) => RequestForNotificationsResult?.Invoke(isGranted);

    // Older modules lack the call altogether.
    private static NotImplementedException NeedsModule(string version) => new($"Implemented for android module {version}");
}
