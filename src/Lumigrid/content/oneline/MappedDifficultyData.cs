/*
 * Plays the levels of several difficulty sets as one endless line. A place on the line is turned
 * by the level map into a set and a level number there, and the question is passed on to that set,
 * so nearly all lookups run through GetLevelMapInfo. Past the end of the map the places go round
 * again without the basic levels. Names, difficulty and lap follow from Progress, while solved
 * levels are recorded in the sets themselves. The sum of levels passed in the sets is cached until
 * the mode is toggled.
 */
using AB;
using Quiltor;

namespace Lumigrid;

public sealed partial class GameData
{
    /// <summary>
    /// The one-line mode. It follows a level map, and leaves every question about a level to the set that owns it.
    /// </summary>
    public sealed partial class MappedDifficultyData(
        string name, string loc, string key, string savegameSuffix, LevelMap[] levelMaps)
        : DifficultyData(Difficulty.unknown, name, loc, size: -1, code: 0, key, savegameSuffix)
    {
        private const int DefaultMap = 1;
        private const int FunnelMap = 2;
        private const int FirstSequenceMap = 3;

        /// <summary>
        /// Null until first asked for; levels passed in a set after that do not show in the sum
        /// until ModeToggled clears it.
        /// </summary>
        private int? _diffLevelsPassed;

        public IReadOnlyList<Difficulty> NestedDifficulties { get; } =
            [Difficulty.basic, Difficulty.easy, Difficulty.medium, Difficulty.hard, Difficulty.expert];

        /// <summary>Chosen once in a run, at its first use.</summary>
        public LevelMap LevelMap => field ??= MapAt(
            Feature.Funnel.Enabled() ? FunnelMap
            : Feature.AbSequence.Enabled() ? FirstSequenceMap + (int)AbTestLumi<ab_sequence>.Group
            : DefaultMap);

        public override bool IsOneLine => true;
        public override bool GeneralDifficulty => false;

        /// <summary>The line never ends, so its counter never wraps.</summary>
        public override int LevelsCount => int.MaxValue;

        /// <summary>
        /// The length of one lap, unlike LevelsCount, which has no end.
        /// </summary>
        public override int MaxLevelIndex => LevelMap.Length;
        public override bool IsFirstLap => Progress < LevelMap.Length;
        public override int PassedLevelsCount => base.PassedLevelsCount + DiffLevelsPassed;

        public override string Loc => GetLevelMapInfo(Progress, (_, set) => set.Loc);
        public override string NameForEvents => GetLevelMapInfo(Progress, (_, set) => set.NameForEvents);
        public override Difficulty Difficulty => GetLevelMapInfo(Progress, (_, set) => set.Difficulty);

        /// <summary>The levels solved while playing by difficulty.</summary>
        public int DiffLevelsPassed => _diffLevelsPassed ??= NestedDifficulties.SaturatingSum(nested =>
        {
            var count = Instance.DifficultyInfo(nested).PassedLevelsCount;
            D.Log($"[Game Progress] Progress exists {count} for difficulty {nested}");
            return count;
        });

        public override PictureData Level(int num) => GetLevelMapInfo(num, (level, set) => set.Level(level));

        public override LMDataLoader.LMLevelData? LevelData(int num) =>
            GetLevelMapInfo(num, (level, set) => set.LevelData(level));

        public override Texture? LevelTexture(int num) => GetLevelMapInfo(num, (level, set) => set.LevelTexture(level));

        public override LevelMapItem LevelInfo(int num) => GetLevelMapInfo(num, (level, set) => set.LevelInfo(level));

        /// <summary>
        /// Without maps there is nothing to look up, and MapAt would index at -1, so the answer is
        /// null before LevelMap is touched.
        /// </summary>
        public override LevelMapItem? RestoreLevelInfo(int levelIndex) => levelMaps.Length == 0 ? null : LevelInfo(levelIndex);

        /// <summary>
        /// A negative level counts as not passed; without the guard it would reach the map's array
        /// as a negative index.
        /// </summary>
        public override bool IsLevelPassed(int level) =>
            level >= 0 && GetLevelMapInfo(level, (own, set) => set.IsLevelPassed(own));

        public override int CountPassedLevels(Difficulty dif) =>
            dif == Difficulty.unknown ? 0 : Instance.DifficultyInfo(dif).CountPassedLevels(dif);

        public override int PassedLevelIndexToLevel(int index, Difficulty diff) =>
            diff == Difficulty.unknown ? 0 : Instance.DifficultyInfo(diff).PassedLevelIndexToLevel(index, diff);

        public override void FinishLevel(int level)
        {
            // The lap is judged by Progress, not by the level given. Later laps repeat levels
            // already on the line, so they append nothing to the sets.
            if (IsFirstLap)
            {
                GetLevelMapInfo(level, (own, set) => set.AppendLevel(own, 0));
            }
        }

        public override void ModeToggled()
        {
            _diffLevelsPassed = null;
            base.ModeToggled();
        }

        /// <summary>Asks about the level at a place on the line, given its number in its own set and that set.</summary>
        public T GetLevelMapInfo<T>(int num, Func<int, DifficultyData, T> func)
        {
            // Needs a map with at least one item and a num of zero or more. The first lap reads
            // the map in order; beyond it, the distance past the end picks the place.
            var item = LevelMap[num < LevelMap.Length ? num : PositionOnLaterLap(num - LevelMap.Length)];
            return func(item.LevelIndex, Instance.DifficultyInfo(item.Difficulty));
        }

        // Later laps leave the basic levels out, unless there is nothing else.
        private int PositionOnLaterLap(int step)
        {
            // With five items and basics at 0 and 1, the list is 2, 3, 4. Level 9 comes in as step
            // 4, and 4 % 3 = 1 gives position 3.
            var positions = Enumerable.Range(0, LevelMap.Length).Except(LevelMap.Basics).ToList();
            return positions.Count > 0 ? positions[step % positions.Count] : step % LevelMap.Length;
        }

        /// <summary>
        /// An index past the end falls back to the last map: with four maps, asking for 5 gives map
        /// 3.
        /// </summary>
        private LevelMap MapAt(int index) => levelMaps[Math.Min(index, levelMaps.Length - 1)];
    }
}
