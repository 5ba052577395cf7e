using Quiltor;

namespace CustomEvent;

/// <summary>An event's level as the puzzle sees it: where its picture comes from and where its saves go.</summary>
public sealed class EventLevelInfo(LevelKey level, LiveSeasonalEventPassport passport)
{
    public GameData.Difficulty Difficulty { get; } =
        passport.HasLevel(level) ? passport.GetLevelDifficulty(level) : GameData.Difficulty.easy;

    public LiveSeasonalEventPassport Event => passport;

    /// <summary>The number of the level's card, from 1.</summary>
    public int LevelNum => level.Card + 1;

    public float Progress => passport.Progress.GetLevelProgress(level);

    public PictureData? PictureInfo() => passport.GetLevelData(level);

    public string? GetSavedGame() => passport.Progress.GetLevelSaveGame(level.ToString());

    public void SetSavedGame(string? savedGame, float progress) => passport.Progress.SaveLevelProgress(level.ToString(), savedGame, progress);
}
