/*
 * Finds daily levels in the content package by building a resource path from date, difficulty and
 * kind. Lookups by number first turn the number into a date with GetDateByNum, then go the same
 * way as lookups by date. The content's range begins at the configured first month, and its end is
 * found by probing the package for medium levels.
 */
using Quiltor;

namespace Lumigrid;

/// <summary>The daily pictures of the content package, by date or by running number.</summary>
public static class DCLevelProvider
{
    private const int LevelKind = 1;
    private const int TextureKind = 2;
    private const int Medium = 1;

    private static readonly RunLocal<DateTime> Start = new(() => LumigridDCController.LiteData.dailyConfig.staticEarliestDate);
    private static readonly RunLocal<DateTime> Last = new(FindLastDate);

    public static DateTime DcStartDate => Start.Value;

    public static DateTime DcLastDate => Last.Value;

    private static LMDataLoader Package => LMDataLoader.Instance;

    /// <summary>
    /// Day 5 of month 3 at difficulty 0 and kind 2 ends in "/3/1/2/5": difficulty 0 is raised to 1,
    /// and nothing is padded.
    /// </summary>
    public static string DateHash(DateTime date, int difficulty, int type) => $"{DateRoot(date, difficulty)}/{type}/{date.Day}";

    /// <summary>Under which the pictures of a month lie, numbered by their days.</summary>
    public static string DateRoot(DateTime date, int difficulty) => $"LMX/2/{date.Year}/{date.Month}/{TranslateDifficulty(difficulty)}";

    /// <summary>Easy and medium share their pictures.</summary>
    public static int TranslateDifficulty(int difficulty) => Math.Max(difficulty, Medium);

    public static bool CheckLevelExistence(DateTime date, int difficulty) =>
        Package.HasResource(DateHash(date, difficulty, LevelKind));

    /// <summary>
    /// Null unless both the level and its picture are in the package.
    /// </summary>
    public static PictureData? GetLevel(DateTime date, int difficulty) =>
        LMDataLoader.PathsOf(DateRoot(date, difficulty), date.Day) is var paths
        && Package.HasResource(paths.Level) && Package.HasResource(paths.Picture)
            ? Package.Picture(paths)
            : null;

    public static LMDataLoader.LMLevelData? GetLevelData(DateTime date, int difficulty) =>
        Package.ResourceLevelData(DateHash(date, difficulty, LevelKind));

    public static Sprite? GetLevelSprite(DateTime date, int difficulty) =>
        GetTexture(date, difficulty) is { } texture ? new Sprite(texture) : null;

    /// <summary>Numbers beyond the content wrap around.</summary>
    public static DateTime GetDateByNum(int num)
    {
        // Negative numbers are wrapped by the count of days from first to last, both included.
        // Without content that count is 0, so the number stays negative, the loop is skipped and
        // the start date is returned.
        if (num < 0 && (DcLastDate - DcStartDate).Days + 1 is > 0 and var days)
        {
            num = GameData.Wrapped(num, days);
        }

        // Walks back to the nearest day with a medium level, then wraps the number by the days up
        // to it. With content on days 0 to 89, number 100 stops at 89 and gives 100 % 90 = day 10;
        // a number that has a level keeps its own day. The cap keeps the date within DateTime's
        // range.
        for (var day = Math.Min(num, (DateTime.MaxValue - DcStartDate).Days); day >= 0; day--)
        {
            if (CheckLevelExistence(DcStartDate.PlusDays(day), Medium))
            {
                return DcStartDate.PlusDays(num % (day + 1));
            }
        }

        D.LogError($"Couldn't find valid date for num {num}");
        return DcStartDate;
    }

    public static bool TryGetLevelByNum(int num, int difficulty, out PictureData? picture)
    {
        var date = GetDateByNum(num);
        // The result speaks for the level alone; the picture can still be null, as GetLevel needs
        // both resources.
        var exists = CheckLevelExistence(date, difficulty);
        picture = exists ? GetLevel(date, difficulty) : null;
        return exists;
    }

    public static PictureData? GetLevelByNum(int num, int difficulty) => GetLevel(GetDateByNum(num), difficulty);

    private static Texture? GetTexture(DateTime date, int difficulty) =>
        Package.ResourceTexture(DateHash(date, difficulty, TextureKind));

    private static DateTime FindLastDate()
    {
        // Only the first day of each month is probed. If the fourth month is the first one
        // missing, the day before it ends the third; if the start month is missing, the result is
        // the day before the start.
        var month = DcStartDate;
        while (CheckLevelExistence(month, Medium))
        {
            month = month.PlusMonths(1);
        }

        return month.PlusDays(-1);
    }
}
