using AB;

namespace Lumigrid;

public sealed partial class GameData
{
    private const int DefaultHearts = 3;

    private static readonly Dictionary<ab_hearts_mode, (int Basic, int Easy, int Medium, int Hard, int Expert)> Hearts = new()
    {
        [ab_hearts_mode.ab_hearts_mode1_on] = (6, 6, 5, 4, 3),
        [ab_hearts_mode.ab_hearts_mode2_on] = (5, 5, 4, 3, 2),
        [ab_hearts_mode.ab_hearts_mode3_on] = (3, 3, 3, 4, 5),
    };

    /// <summary>Kept, but out of reach, while the economy is off.</summary>
    public int BonusLives
    {
        get => Feature.InApps.Enabled() ? customParams["bonusLives"] : 0;
        set => customParams["bonusLives"] = value;
    }

    /// <summary>The lives or hints that the out-of-lives pop-up has just granted, for the game screen to collect.</summary>
    public int OutOfLivesReward { get; set; }

    public int CountHeartsForNewGame()
    {
        if (!Feature.HeartsMode.Enabled() || !Hearts.TryGetValue(AbTestLumi<ab_hearts_mode>.Group, out var hearts))
        {
            return DefaultHearts;
        }

        return DifficultyInfo().Difficulty switch
        {
            Difficulty.basic => hearts.Basic,
            Difficulty.easy => hearts.Easy,
            Difficulty.medium => hearts.Medium,
            Difficulty.hard => hearts.Hard,
            Difficulty.expert => hearts.Expert,
            _ => DefaultHearts,
        };
    }
}
