/*
 * Numbers the game's features and names the states that FeatureConfig can give them. Its entries
 * refer to a feature by name or number, so renaming or renumbering a member changes which feature
 * an entry means.
 */
namespace Lumigrid;

/// <summary>The REMOVED members hold the numbers of withdrawn features.</summary>
public enum Feature
{
    /// <summary>
    /// As the enum's zero value, this is what FeatureConfig falls back to for a text that names no
    /// feature.
    /// </summary>
    InApps = 0,
    OneLevelLine = 1,
    HappyHoursSession = 2,
    HappyHoursReturn = 3,
    Cursor = 4,
    REMOVED6 = 5,
    MyCollection = 6,
    SeasonalEvent = 8,
    VelGames = 9,
    TodayGoals = 10,
    Zoom = 11,
    LevelSize20 = 12,
    Multicolor = 13,
    REMOVED14 = 14,
    REMOVED15 = 15,
    REMOVED16 = 16,
    DailyChallenge = 17,
    MulticolorPractice = 18,
    REMOVED19 = 19,
    FreeHints = 20,
    AbSequence = 21,
    LiveopsDifficulty = 22,
    HeartsMode = 23,
    AutoCrosses = 24,
    Funnel = 25,
    Tournaments = 30,
    Language = 31,
    GsInter = 32,
    NoInternetPopup = 33,
    CrossPromoV3 = 34,
    KwadrinoDemo = 35,
    CrossPromoV3InTabBar = 36,
    CrossPromoV3SessionBased = 37,
    ShowWinRate = 38,
    ShowLivesBought = 39,
}

public enum FeatureState
{
    AlwaysDisabled,
    AlwaysEnabled,
    /// <summary>
    /// Left to the feature's rule in FeatureExtensions.
    /// </summary>
    Configurable,
}
