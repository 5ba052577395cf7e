/*
 * Chooses the rating dialog and the level from which it may be asked for. RateStart and
 * ShowRateDialog each evaluate RateType anew, so both follow the screens' settings as they are at
 * that call.
 */
namespace Utils.ExtendedUtils;

public sealed partial class AndroidExtendedUtils
{
    public enum RateDialogType
    {
        Native,
        Custom,
        CustomSimple,
    }

    /// <summary>
    /// The simple screen is tested first, so it wins when both are enabled; the native dialog
    /// remains when neither is.
    /// </summary>
    public static RateDialogType RateType =>
        SimpleRateScreen.Config.GetParam(1, "enabled") > 0 ? RateDialogType.CustomSimple
        : AndroidRateScreen.Config.GetParam(0, "enabled") > 0 ? RateDialogType.Custom
        : RateDialogType.Native;

    public int RateStart => RateType switch
    {
        RateDialogType.CustomSimple => SimpleRateScreen.Config.GetParam(1, "start"),
        RateDialogType.Custom => AndroidRateScreen.Config.GetParam(1, "start"),
        _ => 1,
    };

    /// <summary>The delay is the native dialog's alone, and that one reports its end by its state instead of the completion.</summary>
    public bool ShowRateDialog(int delayMilliseconds, Action? onComplete) => RateType switch
    {
        RateDialogType.CustomSimple => SimpleRateScreen.TryToShow(onComplete),
        RateDialogType.Custom => AndroidRateScreen.TryToShow(onComplete),
        _ => GameLoader.VelUtils.ShowRateDialog(delayMilliseconds),
    };
}
