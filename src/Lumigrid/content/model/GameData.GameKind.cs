using Controllers.Feature.Goals;
using CustomEvent;

namespace Lumigrid;

// Which kind of game is being played. None of it is stored.
public sealed partial class GameData
{
    public Difficulty CurrentDifficulty { get; set; }

    public DailyData? DailyLevelData { get; set; }
    public EventLevelInfo? EventLevelData { get; set; }

    /// <summary>Set while the collection screen exists, and so during a replay of a solved picture.</summary>
    public bool IsMyCollectionGame { get; set; }

    public bool RunFromMyCollection { get; set; }

    /// <summary>The level chosen for a replay.</summary>
    public int CollectionPictureNum { get; set; }

    public bool IsBonusLevelGame { get; set; }

    /// <summary>A multicolour practice picture is being played.</summary>
    public bool IsMulticolorBasic { get; set; }

    public bool FirstLaunchTutorial { get; set; }

    public bool IsDailyChallenge => DailyLevelData is not null;
    public bool IsSeasonalEvent => EventLevelData is not null;

    /// <summary>The 5x5 introduction is being played.</summary>
    public bool IsBasic => CurrentDifficulty == Difficulty.basic
        && !IsSeasonalEvent && !IsDailyChallenge && !IsMyCollectionGame && !SecretLevelsData.IsSecretLevel;
}
