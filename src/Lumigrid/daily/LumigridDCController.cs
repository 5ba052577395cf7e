/*
 * Answers with fixed values: the date text is empty, and each read of DailyProgress makes a new
 * StoreData with no completed levels.
 */
namespace Lumigrid;

public sealed class LumigridDCController : Component
{
    public bool FromStartScreenPanel => false;

    public static string GetDateString(DateTime date) => "";

    public static StoreData DailyProgress => new();
}

public sealed class StoreData
{
    public DateTime[] GetCompletedLevels() => [];

    public bool CheckMonthCompletion(DateTime date) => false;
}
