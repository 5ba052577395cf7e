/*
 * Answers questions about an event's levels from the entry's LevelsMap, where the row is the award
 * and the column the level. GetLevelReference finds a level's key and number in that map,
 * TranslateDifficulty reads the difficulty from the key's last letter, and GetLevel joins the two
 * to fetch the picture that HasLevel and GetLevelData report on.
 */
using System.Diagnostics.CodeAnalysis;
using Quiltor;
using static CustomEvent.UniversalSeasonalEventController.EventInfo;
using static Lumigrid.GameData;

namespace CustomEvent;

public sealed partial class UniversalSeasonalEventPassport
{
    public override int LevelsCount => GetLevelsCountInContainer(0);

    public static bool TranslateDifficulty(string key, out Difficulty difficulty)
    {
        // An empty key gives '\0' here, so it ends as unknown, is logged and returns false.
        var letter = key.LastOrDefault();
        difficulty = letter switch
        {
            'e' => Difficulty.easy,
            'm' => Difficulty.medium,
            'h' => Difficulty.hard,
            _ => Difficulty.unknown,
        };

        if (difficulty == Difficulty.unknown)
        {
            D.LogError(D.Tag.Gameplay, $"Couldn't find such difficulty: {letter}");
        }

        return difficulty != Difficulty.unknown;
    }

    /// <summary>
    /// -1 means there is no such award; 0 means the award exists but the map has no row for it.
    /// </summary>
    public override int GetLevelsCountInContainer(int container) =>
        container < 0 || container >= Awards.Count ? -1 : _eventInfo.LevelsMap.ElementAtOrDefault(container)?.Length ?? 0;

    public bool GetLevelReference(LevelKey level, [NotNullWhen(true)] out string? key, out int number)
    {
        var reference = _eventInfo.LevelsMap.ElementAtOrDefault(level.Card)?.ElementAtOrDefault(level.Level);
        (key, number) = reference is null ? (null, -1) : (reference.Key, reference.Number);
        return reference is not null;
    }

    public override bool HasLevel(LevelKey level) => GetLevel(level, out _);

    public override PictureData? GetLevelData(LevelKey level) => GetLevel(level, out var picture) ? picture : null;

    public bool GetLevel(LevelKey level, out PictureData? picture)
    {
        // The checks short-circuit, so a number of -1 reaches neither source. Key "dh" with number
        // 7 asks DCLevelProvider for level 7 as hard; key "h" asks GameData.
        picture = !GetLevelReference(level, out var key, out var number) || !TranslateDifficulty(key, out var difficulty) ? null
            : key.StartsWith('d') ? DCLevelProvider.GetLevelByNum(number, (int)difficulty)
            : GameData.Instance.GetPictureByNum(number, difficulty);
        return picture is not null;
    }

    public override Difficulty GetLevelDifficulty(LevelKey level) =>
        GetLevelReference(level, out var key, out _) && TranslateDifficulty(key, out var difficulty) ? difficulty : Difficulty.unknown;
}
