namespace Velmora.Utils;

public enum RateDialogState
{
    shown,
    closed,
    rated,
    canceled,
}

public enum StatusBarStyle
{
    Default,
    Light,
    Dark,
}

/// <summary>The system's rate dialog and status bar, and the stability figures.</summary>
public interface IVelUtils
{
    /// <summary>Raised on the main thread.</summary>
    event Action<RateDialogState>? RateDialogStateChanged;

    event Action<bool>? RequestForNotificationsResult;

    bool IsInitialized { get; }
    StatusBarStyle StatusBar { set; }

    void Initialize(bool isLogEnabled);

    /// <returns>Whether the dialog will be shown.</returns>
    bool ShowRateDialog(int delayMilliseconds);

    void ShowStatusBar();

    void HideStatusBar();

    void SetActiveScreenToModule(string screenId);

    /// <summary>Since the app last froze; -1 when it never has.</summary>
    long SecondsFromLastAnr();

    /// <summary>-1 when the app has never crashed.</summary>
    long SecondsFromLastCrash();
}
