using System.Globalization;

namespace Lumigrid;

// The rule that applies while the rating module is switched off: no asking a player who keeps running out of lives.
public sealed partial class Marketing
{
    /// <summary>Holds from the first session until the first prompt.</summary>
    private bool HasExtendedRateConditions
    {
        get => data["rate_extented_conditions"] > 0;
        set => data["rate_extented_conditions"] = value ? 1 : 0;
    }

    /// <summary>Out-of-lives pop-ups per level, newest first, between commas.</summary>
    private string PastOulCounters { get => data["past_oul_counters", 1]; set => data["past_oul_counters", 1] = value; }

    public void AddOulEventToCounter()
    {
        var counters = PastOulCounters.Split(',');
        counters[0] = ParseCounter(counters[0]).Plus(1).ToString(CultureInfo.InvariantCulture);
        PastOulCounters = string.Join(',', counters);
    }

    /// <summary>The pop-ups of this level and of the few before it. Starts the next level's count.</summary>
    public (int Current, int Previous) GetPastOulCounterAndIterate()
    {
        var counters = Array.ConvertAll(PastOulCounters.Split(','), ParseCounter);
        PastOulCounters = "0," + PastOulCounters;
        return (counters[0], counters.Skip(1).Take(LumigridConfigController.GetConfigValue("rate_levels_previous", 3)).SaturatingSum());
    }

    private static int ParseCounter(string text) => GameData.ParseInt(text, 0);

    private bool PassesLegacyRateRule() =>
        (!HasExtendedRateConditions || PassesExtendedRateConditions()) && LevelsFinished >= GameLoader.LumiUtils.RateStart;

    private bool PassesExtendedRateConditions()
    {
        var apply = LumigridConfigController.GetConfigValue("rate_new_logic", 1) != 0;
        var fewestLevels = LumigridConfigController.GetConfigValue("rate_level_complete", 1);
        var mostPopups = LumigridConfigController.GetConfigValue("rate_buttons_sum", 3);
        var (current, previous) = GetPastOulCounterAndIterate();
        return !apply || (LevelsFinished >= fewestLevels && current <= 0 && previous <= mostPopups);
    }
}
