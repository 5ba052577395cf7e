using Utils;

namespace Lumigrid.Tests.BlockGame;

/// <summary>Boards drawn as rows of '#' and '.', and players who left one to continue.</summary>
internal static class SavedBlocks
{
    public const string BoardKey = "9x9.FieldDataDefault";
    public const string BestKey = "DefaultDifficultyBestScoreData";

    /// <summary>Rows are separated by blanks; what they leave out is free. Every later piece is a single cell.</summary>
    public static LevelSettings Level(string rows, params string?[] tray) => new()
    {
        FieldSizeX = LevelSettings.Side,
        FieldSizeY = LevelSettings.Side,
        Field = LevelSettings.NewField(at => new(
            at.x, at.y, isFree: rows.Split(' ').ElementAtOrDefault(at.y)?.ElementAtOrDefault(at.x) != '#', isBlocked: false)),
        StartElements = [.. tray.Select(shape => shape is null ? null : ElementSettings.Of(shape, shape))],
        AllElements = [ElementSettings.Of("Dot", "1")],
    };

    public static GameSetup Player(LevelSettings level, int score = 0, int best = 0) => new()
    {
        Preferences =
        {
            ["kwadri_tutor_passed"] = "1",
            ["Default"] = """{"IsContinueGame":true}""",
            [BoardKey] = LevelsDataUtils.LevelSettingsToJson(level),
            ["9x9.SavedScore"] = score,
            [BestKey] = $"{best}",
        },
    };
}
