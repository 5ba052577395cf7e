namespace CustomEvent;

/// <summary>How far each level of one event has got, with the boards of the unfinished ones.</summary>
public sealed class LumigridSavegames(string savegameId)
{
    private SaveGameData? _progressData;

    // The misspelling is in every player's store.
    public string ProgressKey => "SG_PROGRES_" + savegameId;

    public SaveGameData ProgressData
    {
        get => _progressData ??= StoredDocument.Read<SaveGameData>(ProgressKey) ?? (ProgressData = new SaveGameData());
        set => StoredDocument.Write(ProgressKey, _progressData = value);
    }

    public bool HasProgress => Levels.Count > 0;

    private Dictionary<string, LevelProgress?> Levels => ProgressData.startedLevels ??= [];

    /// <summary>From 0 to 1; -1 for a level that was never touched.</summary>
    public float GetLevelProgress(LevelKey level) => Levels.GetValueOrDefault(level.ToString())?.progress ?? -1;

    public bool IsSolved(LevelKey level) => GetLevelProgress(level) >= 1;

    public string? GetLevelSaveGame(string key) => Levels.GetValueOrDefault(key)?.savedData;

    public void SaveLevelProgress(string key, string? savedGame, float progress)
    {
        Levels[key] = new LevelProgress { progress = progress, savedData = progress < 1 ? savedGame : null };
        SaveProgressChanges();
    }

    public int CountFinishedLevels() =>
        Levels.Count(entry => !entry.Key.EndsWith("-1)", StringComparison.Ordinal) && entry.Value?.progress >= 1);

    public void SaveProgressChanges() => StoredDocument.Write(ProgressKey, ProgressData);

    public sealed class SaveGameData
    {
        public Dictionary<string, LevelProgress?>? startedLevels = [];
    }

    public sealed class LevelProgress
    {
        public float progress;

        /// <summary>Unused, but part of the stored form.</summary>
        public int attepmts;
        public string? savedData;
    }
}
