using System.Collections;
using PassedLevelInfo = Data.LevelsList.PassedLevelInfo;

namespace Lumigrid;

public sealed partial class GameData
{
    /// <summary>A tab of the collection. The easy tab starts with the basic pictures.</summary>
    public PassedPicturesData GetLevelsForDifficulty(Difficulty diff) => diff == Difficulty.easy
        ? new CombinedPassedPicturesData(DifficultyInfo(diff), Basic)
        : new PassedPicturesData(DifficultyInfo(diff));

    /// <summary>A set's solved pictures in the order of solving. Each read makes a new sprite, which the caller owns.</summary>
    public class PassedPicturesData(DifficultyData diffData) : IReadOnlyList<PassedLevelInfo?>, IDisposable
    {
        public virtual int Count { get; } = CountPassedLevels(diffData);

        public PassedLevelInfo? this[int index] => index >= 0 && index < Count ? GetPassedLevelInfo(index) : null;

        /// <summary>
        /// The level number of an item, and the entry that has its picture: a secret level is listed in another set.
        /// </summary>
        public int PassedLevelIndexToLevel(int index, out DifficultyData realDiff)
        {
            var data = DiffDataForLevel(ref index);
            realDiff = Instance.DifficultyInfo(data.PassedLevelIndexToDifficulty(index));
            return data.PassedLevelIndexToLevel(index, data.Difficulty);
        }

        public PassedLevelInfo GetPassedLevelInfo(int index)
        {
            var level = PassedLevelIndexToLevel(index, out var entry);
            return new PassedLevelInfo(entry.LevelData(level)?.Name ?? "", SpriteOf(entry, level));
        }

        public Sprite? GetPassedLevelSprite(int index) => GetPassedLevelInfo(index).Color;

        /// <summary>An item's picture alone, without reading its level for the name.</summary>
        public Sprite? GetLevelSprite(int index)
        {
            if (index < 0 || index >= Count)
            {
                return null;
            }

            var level = PassedLevelIndexToLevel(index, out var entry);
            return SpriteOf(entry, level);
        }

        public IEnumerator<PassedLevelInfo?> GetEnumerator() =>
            Enumerable.Range(0, Count).Select(GetPassedLevelInfo).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        public virtual void Dispose() => diffData.CloseResources();

        protected static int CountPassedLevels(DifficultyData data) => data.CountPassedLevels(data.Difficulty);

        private static Sprite? SpriteOf(DifficultyData entry, int level) =>
            entry.LevelTexture(level) is { } texture ? new Sprite(texture) : null;

        /// <summary>The entry that lists an item; the number becomes the item's place in that entry's list.</summary>
        protected virtual DifficultyData DiffDataForLevel(ref int num) => diffData;
    }

    /// <summary>The pictures of a second set, followed by those of the first.</summary>
    public sealed class CombinedPassedPicturesData(
        DifficultyData diffData, DifficultyData extDiffData) : PassedPicturesData(diffData)
    {
        private readonly int _extCount = CountPassedLevels(extDiffData);

        public override int Count => base.Count + _extCount;

        public override void Dispose()
        {
            base.Dispose();
            extDiffData.CloseResources();
        }

        protected override DifficultyData DiffDataForLevel(ref int num)
        {
            if (num < _extCount)
            {
                return extDiffData;
            }

            num -= _extCount;
            return base.DiffDataForLevel(ref num);
        }
    }
}
