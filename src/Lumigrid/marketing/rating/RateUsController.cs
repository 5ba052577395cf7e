/*
 * Turns the remote rate_us values into a RateUsConfig and stands between the game and
 * RateUsLogicController. The constructor builds the logic with a first config whatever the switch
 * says, and OnSessionStarted hands it a fresh one. Decisions and events pass through only while
 * UseRateModule holds.
 */
using System.Globalization;
using Velmora.Config;
using Velmora.Modules.RateUs;

namespace Lumigrid;

/// <summary>Gives the rating module its remote configuration, and keeps it out of play while it is switched off.</summary>
public sealed class RateUsController
{
    // The failures of each level counted are kept in one stored list.
    private const int MostLevelsCounted = 100;

    private readonly IConfigController _configController;
    private readonly RateUsLogicController _rateUsController;

    public RateUsController(IConfigController configController)
    {
        // Must be assigned before GetConfigFromNative runs on the next line, which reads it.
        _configController = configController;
        _rateUsController = new RateUsLogicController(new NativeRateUsProviderAndroid(), GetConfigFromNative());
    }

    public bool UseRateModule => LumigridConfigController.GetConfigValue("rate_module_logic", 1) != 0;

    /// <summary>
    /// The switch is tested first because a yes from the logic controller has side effects: it
    /// records a prompt and moves on the next due count.
    /// </summary>
    public bool NeedShowRateUs() => UseRateModule && _rateUsController.NeedShowRateUs();

    public void RegisterEvent(RateEventType type)
    {
        // Events that arrive while the module is off are dropped, not queued, so its counts stand
        // still until it is switched on.
        if (UseRateModule)
        {
            _rateUsController.RegisterEvent(type);
        }
    }

    public void OnSessionStarted()
    {
        if (UseRateModule)
        {
            _rateUsController.UpdateConfig(GetConfigFromNative());
        }
    }

    /// <summary>Null unless every part is a number, so the default text, which ends in a comma, gives null as well.</summary>
    internal static int[]? GetArrayFromString(string? text)
    {
        var parts = (text ?? "").Split(',');
        // "12,5" gives [12, 5], in the order written; "12,x" gives null. Test and conversion use
        // the same culture, so the conversion can't fail on a part that passed.
        return parts.All(part => int.TryParse(part, CultureInfo.InvariantCulture, out _))
            ? Array.ConvertAll(parts, part => int.Parse(part, CultureInfo.InvariantCulture))
            : null;
    }

    private static string GetStringFromArray(int[] numbers) =>
        string.Concat(numbers.Select(number => FormattableString.Invariant($"{number},")));

    private RateUsConfig GetConfigFromNative()
    {
        var defaults = Assets.Find<RateUsConfig>() ?? RateUsConfig.Shipped();
        // Without a remote value the shipped defaults come back as "5,12,40,", which parses to
        // null, and the fallback below then takes the default array itself.
        var impressions = _configController.GetConfigValue("rate_us_impression", GetStringFromArray(defaults.Impressions));
        // The impressions are sorted because the logic controller steps through them by index. The
        // interval's lower bound is 1, since with 0 the next prompt would be due at the very count
        // of the last one.
        return new RateUsConfig
        {
            Impressions = [.. (GetArrayFromString(impressions) ?? defaults.Impressions).Order()],
            Interval = _configController.GetConfigValue("rate_us_interval", defaults.Interval, 1, int.MaxValue),
            PrevLevelCounted = _configController.GetConfigValue("rate_us_prev_level_counted", defaults.PrevLevelCounted, 0, MostLevelsCounted),
            ActualLevelError = _configController.GetConfigValue("rate_us_actual_level_error", defaults.ActualLevelError),
            PrevLevelError = _configController.GetConfigValue("rate_us_prev_level_error", defaults.PrevLevelError),
            DaysAfterRate = _configController.GetConfigValue("rate_us_days_after_rate", defaults.DaysAfterRate),
            DaysAfterCrash = _configController.GetConfigValue("rate_us_days_after_crash", defaults.DaysAfterCrash),
            DaysAfterAnr = _configController.GetConfigValue("rate_us_days_after_anr", defaults.DaysAfterAnr),
        };
    }
}
