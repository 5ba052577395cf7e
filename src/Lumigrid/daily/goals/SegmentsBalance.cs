/*
 * Keeps the count of passed regular levels in GameData's custom parameters, under one key.
 */
namespace Controllers.Feature.Goals;

public sealed class SegmentsBalance
{
    public static int PassedRegularLevels
    {
        get => GameData.Instance.customParams["goals_regpass"];
        set => GameData.Instance.customParams["goals_regpass"] = value;
    }
}
