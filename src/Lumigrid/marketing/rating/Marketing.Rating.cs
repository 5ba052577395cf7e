using Velmora.Utils;

namespace Lumigrid;

public sealed partial class Marketing
{
    private const int NativeRateDelayMilliseconds = 1000;

    private Action? _onRateUsFinish;

    /// <summary>The rating module has decided that the next win screen asks.</summary>
    public bool ShowRateUs { get => data["rate_module_show"] > 0; set => data["rate_module_show"] = value ? 1 : 0; }

    /// <summary>Under the older rule, asking also starts a new out-of-lives count.</summary>
    public bool IsGoodTimeForRate() =>
        LumigridConfigController.RateUsController.UseRateModule ? ShowRateUs : PassesLegacyRateRule();

    /// <returns>Whether a dialog opened; only then will the completion run.</returns>
    public bool TryToShowRateDialog(bool force, Action? onComplete)
    {
        if (DisableAllActivity)
        {
            return false;
        }

        if (!(IsGoodTimeForRate() || force) || !GameLoader.LumiUtils.ShowRateDialog(NativeRateDelayMilliseconds, onComplete))
        {
            _onRateUsFinish = null;
            return false;
        }

        _onRateUsFinish = onComplete;
        HasExtendedRateConditions = false;
        data.Add("rate_was_shown");
        ShowRateUs = false;
        return true;
    }

    public void OnRateDialogStateChanged_AndroidOnly(RateDialogState state)
    {
        if (state == RateDialogState.closed && _onRateUsFinish is { } finish)
        {
            _onRateUsFinish = null;
            finish();
        }
    }
}
