namespace Lumigrid;

/// <summary>The level and the progress of each date. Dates are midnights, months their first days. No operation saves.</summary>
public abstract class StoreData
{
    public abstract DateTime installDate { get; }

    public abstract void AssignLevel(DateTime date, IDailyLevelInfo? level);

    /// <summary>Keeps the record itself, so that the puzzle's later changes to it are part of the store.</summary>
    public abstract void SetLevelProgress(DateTime date, IDailyLevelProgress? progress);

    public abstract IDailyLevelProgress? GetLevelProgress(DateTime date);

    public abstract DateTime[] GetCompletedLevels();

    public abstract bool CheckLevelAssignment(DateTime date);

    /// <summary>Whether every day of the date's month is solved.</summary>
    public abstract bool CheckMonthCompletion(DateTime date);

    public abstract DateTime[] GetCompletedByMonth(DateTime month);

    /// <summary>As many as <see cref="GetCompletedByMonth"/> lists, without listing them.</summary>
    public abstract int CountCompletedByMonth(DateTime month);

    /// <summary>Whether the month's trophy has been collected.</summary>
    public abstract bool CheckMonthOpenning(DateTime month);

    public abstract void OpenMonth(DateTime month);

    public abstract void CloseMonth(DateTime month);

    public abstract IDailyLevelInfo? GetAssignedLevel(DateTime date);

    /// <summary>In the order of their first assignment.</summary>
    public abstract DateTime[] GetAssignedKeys();

    public abstract bool IsTutorialNeeded();

    public abstract void SwitchTutorial(bool isNeeded);

    /// <summary>The months whose trophy has been collected.</summary>
    public abstract DateTime[] GetCompletedMonths();

    public abstract string ToJson();

    public void Save(string key) => Prefs.SetString(key, ToJson());
}
