/*
 * Keeps the table of level sets and finds a set by its Difficulty. The table is built on the first
 * read of Difficulties, which also starts the transfer of progress. Lookups go through
 * DifficultyInfo, which first replaces current with the chosen difficulty and then uses the enum's
 * number as an index, so enum and table must keep the same order.
 */
using Controllers.Feature.Goals;

namespace Lumigrid;

public sealed partial class GameData
{
    private DifficultyData[]? _difficulties;

    /// <summary>The values are stored, and index <see cref="Difficulties"/>.</summary>
    public enum Difficulty : byte
    {
        easy,
        medium,
        hard,
        hard_old,
        basic,
        expert,
        multicolor,
        one_line,
        secret,
        /// <summary>
        /// Far past the table's end, so a lookup with it is cut to index 8, the secret set.
        /// </summary>
        unknown = 254,

        /// <summary>Stands for <see cref="CurrentDifficulty"/> in every lookup.</summary>
        current = 255,
    }

    public IReadOnlyList<DifficultyData> Difficulties
    {
        get
        {
            if (_difficulties is null)
            {
                // Stored before the transfer starts, so that a read of Difficulties during it
                // finds this table instead of building another.
                _difficulties = GetDifficulties3Lines();
                TransferDifficultiesProgressIfNeed();
            }

            return _difficulties;
        }
    }

    /// <summary>A value beyond the table gives its last entry.</summary>
    public DifficultyData DifficultyInfo(Difficulty num = Difficulty.current) =>
        Difficulties[Math.Min((int)Resolve(num), Difficulties.Count - 1)];

    public int GetProgressForLevel(Difficulty num) => DifficultyInfo(num).Progress;

    /// <summary>
    /// One entry for each enum value from easy to secret, in that order. Each call makes new
    /// objects, but progress is stored under the key, so entries with the same key share it, as the
    /// two hard ones do.
    /// </summary>
    public DifficultyData[] GetDifficulties3Lines() =>
    [
        new(Difficulty.easy, "easy", "game_difficulty_1", size: 10, code: 2, "currentlvlEasy", "10x10E", crosses: 0.5f),
        new(Difficulty.medium, "medium", "game_difficulty_2", size: 10, code: 3, "currentlvlMed", "10x10M"),
        new(Difficulty.hard, "hard", "game_difficulty_3", size: 15, code: 4, "currentlvlextr", "15x15"),

        // hard_old is another name for hard.
        new(Difficulty.hard, "hard", "game_difficulty_3", size: 15, code: 4, "currentlvlextr", "15x15"),
        new(Difficulty.basic, "basic", "game_difficulty_0", size: 5, code: 1, "currentlvlbasic", "5x5"),
        new(Difficulty.expert, "expert", "game_difficulty_4", size: 20, code: 6, "currentlvlexpert", "20x20"),
        new MulticolorDifficultyData(
            "multicolor", "game_difficulty_multicolor", size: -1, code: 5, "currentlvlmulticolor", "Multicolor"),
        new MappedDifficultyData("one_line", "", "currentlvloneline", "OneLine", _oneLevelLineMaps),
        new SecretLevelsData(Difficulty.secret, "secret", "", -1, 7, "currentlvlSec", "sec", 0),
    ];

    /// <summary>
    /// Needed before indexing: current is 255 and would otherwise be cut to the last entry.
    /// </summary>
    private Difficulty Resolve(Difficulty difficulty) => difficulty == Difficulty.current ? CurrentDifficulty : difficulty;

    public sealed class MulticolorDifficultyData(string name, string loc, int size, uint code, string key, string savegameSuffix)
        : DifficultyData(Difficulty.multicolor, name, loc, size, code, key, savegameSuffix)
    {
        /// <summary>
        /// This also turns GeneralDifficulty off, so Level takes the share of crosses from the
        /// difficulty in the picture's id when that is known: 0.5 for an easy one.
        /// </summary>
        public override bool Multicolor => true;
    }
}
