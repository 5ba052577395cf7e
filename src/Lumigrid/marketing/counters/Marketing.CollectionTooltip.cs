namespace Lumigrid;

public sealed partial class Marketing
{
    private const float NoTooltip = -1;

    /// <summary>Pictures added to the collection since it was last visited.</summary>
    public int NewLevelsInCollection { get => data["mc_new"]; set => data["mc_new"] = value; }

    public int McTooltipsCount { get => data["mctooltips"]; set => data["mctooltips"] = value; }

    /// <summary>The collection was visited in this session.</summary>
    public bool McVisited
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                NewLevelsInCollection = 0;
            }
        }
    }

    /// <summary>Counts the tooltip as shown when it is due.</summary>
    /// <returns>The seconds for which to show it, or -1.</returns>
    public float ShouldShowTooltipMc()
    {
        var hasReturned = StartScreenVisits > 1;
        var hasNews = NewLevelsInCollection >= LumigridConfigController.GetConfigValue("mc_discovery_interval", 10);
        var isBelowLimit = McTooltipsCount < LumigridConfigController.GetConfigValue("mc_discovery_summ", 3);
        D.Log(
            D.Tag.Visual,
            $"Tooltip Conditions: {hasReturned} {!McVisited} "
            + $"{hasNews}({NewLevelsInCollection}) {isBelowLimit}({McTooltipsCount})");
        if (!Feature.MyCollection.Enabled() || !hasReturned || McVisited || !hasNews || !isBelowLimit)
        {
            return NoTooltip;
        }

        McTooltipsCount = McTooltipsCount.Plus(1);
        return LumigridConfigController.GetConfigValue("mc_discovery_time", 3);
    }
}
