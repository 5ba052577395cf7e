/*
 * Adapts the utilities to a module whose RateInit takes no arguments and whose status bar is shown
 * and hidden by one method with a flag.
 */
using Velmora.VelApp;

namespace Velmora.Utils;

public sealed class VelUtilsAndroid_v3_16 : VelUtilsAndroid_v3_12
{
    protected override object?[] RateInitArguments => [];

    public override void ShowStatusBar()
    {
        base.ShowStatusBar();
        // Sends the style again after each show, not only when it is set.
        ApplyStatusBarStyle();
    }

    public override bool IsStreamMute(int streamType) => Ask<bool>(AndroidModule.Utils, "isStreamMute", streamType);

    public override int GetStreamVolume(int streamType) => Ask<int>(AndroidModule.Utils, "getStreamVolume", streamType);

    protected override void SetStatusBarShown(bool isShown) => Call(AndroidModule.WUtils, "ShowStatusBar", isShown);
}
