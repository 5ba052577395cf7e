/*
 * Adds status bar control and the free disk space query to the Android utilities. Showing or
 * hiding the bar calls the module through SetStatusBarShown, which a subclass can redirect, and
 * then lets the base class record the request.
 */
using Velmora.VelApp;

namespace Velmora.Utils;

public class VelUtilsAndroid_v3_12 : VelUtilsAndroid
{
    public override StatusBarStyle StatusBar
    {
        set
        {
            // Stored first, because ApplyStatusBarStyle reads the property back.
            base.StatusBar = value;
            ApplyStatusBarStyle();
        }
    }

    protected override object?[] RateInitArguments => [NativeTexts.Logs(VelUtils.IsLog)];

    public override void ShowStatusBar()
    {
        SetStatusBarShown(true);
        base.ShowStatusBar();
    }

    public override void HideStatusBar()
    {
        SetStatusBarShown(false);
        base.HideStatusBar();
    }

    public override long GetAvailableDiskMemoryBytes() => Ask<long>(AndroidModule.Stability, "GetAvailableDiskMemoryBytes");

    protected virtual void SetStatusBarShown(bool isShown) => Call(AndroidModule.Utils, isShown ? "ShowStatusBar" : "HideStatusBar");

    protected void ApplyStatusBarStyle()
    {
        // Default sends nothing to the module; Light sends true and any other style false.
        if (StatusBar != StatusBarStyle.Default)
        {
            Call(AndroidModule.WUtils, "SetStatusBarStyle", StatusBar == StatusBarStyle.Light);
        }
    }

    // Told on the main thread like the older modules, since the rating prompt's completion that it runs opens screens.
    protected override void OnRateDialogState(RateDialogState state) => MainThread.RunOrPost(() => Raise(state));
}
