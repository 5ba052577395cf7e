using Quiltor;
using static CustomEvent.UniversalSeasonalEventController.EventInfo;
using static Lumigrid.GameData;

namespace CustomEvent;

public sealed partial class UniversalSeasonalEventPassport
{
    public override int LevelsCount => GetLevelsCountInContainer(0);

    public static bool TranslateDifficulty(string key, out Difficulty difficulty)
    {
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

    public override int GetLevelsCountInContainer(int container) =>
        container < 0 || container >= Awards.Count ? -1 : _eventInfo.LevelsMap.ElementAtOrDefault(container)?.Length ?? 0;

    public LevelReference? GetLevelReference(LevelKey level) => _eventInfo.LevelsMap.ElementAtOrDefault(level.Card)?.ElementAtOrDefault(level.Level);

    public override bool HasLevel(LevelKey level) => GetLevel(level) is not null;

    public override PictureData? GetLevelData(LevelKey level) => GetLevel(level);

    public PictureData? GetLevel(LevelKey level) =>
        GetLevelReference(level) is not { } picture || !TranslateDifficulty(picture.Key, out var difficulty) ? null
        : picture.Key.StartsWith('d') ? DCLevelProvider.GetLevelByNum(picture.Number, (int)difficulty)
        : GameData.Instance.GetPictureByNum(picture.Number, difficulty);

    public override Difficulty GetLevelDifficulty(LevelKey level) =>
        GetLevelReference(level) is { } picture && TranslateDifficulty(picture.Key, out var difficulty) ? difficulty : Difficulty.unknown;
}
