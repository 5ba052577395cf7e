using System.Globalization;
using Quiltor;

namespace Lumigrid;

public sealed partial class GameData
{
    /// <summary>
    /// One set of pictures: what it is called, its levels, and how far the player has come. Levels count from 0.
    /// </summary>
    public partial class DifficultyData(
        Difficulty difficulty, string name, string loc, int size, uint code, string key, string savegameSuffix, float crosses = 0)
    {
        public virtual Difficulty Difficulty => difficulty;

        /// <summary>Names the set's files.</summary>
        public string Name => name;

        public virtual string NameForEvents => Name;

        /// <summary>The text key of the title.</summary>
        public virtual string Loc => loc;

        /// <summary>The side of the grid; -1 when it varies.</summary>
        public int Size => size;

        /// <summary>The share of crosses given at the start of a picture.</summary>
        public float Crosses => crosses;

        public uint Code => code;
        public string ProgressKey => key;
        public string SavegameSuffix => savegameSuffix;

        /// <summary>The set's root in the content package.</summary>
        public string HashBase { get; } = $"LMX/1/{code}";

        public virtual bool Multicolor => false;
        public virtual bool IsOneLine => false;

        /// <summary>Whether all of the set's pictures are of one difficulty.</summary>
        public virtual bool GeneralDifficulty => !Multicolor;

        public virtual int LevelsCount => (int)LMDataLoader.Instance.CategoryCount(HashBase + "/1");

        /// <summary>Where the first lap ends.</summary>
        public virtual int MaxLevelIndex => LevelsCount;

        public virtual PictureData Level(int num)
        {
            var picture = LMDataLoader.Instance.Picture(LMDataLoader.PathsOf(HashBase, num + 1));
            (picture.Crosses, picture.Multicolor) = (Crosses, Multicolor);
            if (!GeneralDifficulty && PictureData.GetDifficultyFromId(picture.Id) is not Difficulty.unknown and var own)
            {
                picture.Crosses = Instance.DifficultyInfo(own).Crosses;
            }

            return picture;
        }

        public virtual LMDataLoader.LMLevelData? LevelData(int num) =>
            LMDataLoader.Instance.ResourceLevelData($"{HashBase}/1/{num + 1}");

        /// <remarks>The path is hashed where it is written: the collection reads a picture for each one scrolling in.</remarks>
        public virtual Texture? LevelTexture(int num)
        {
            Span<char> path = stackalloc char[HashBase.Length + 16];
            return path.TryWrite(CultureInfo.InvariantCulture, $"{HashBase}/2/{num + 1}", out var length)
                ? LMDataLoader.Instance.ResourceTexture(HashValue.Hash(path[..length]))
                : null;
        }

        /// <summary>The set that owns a level, and the level's number there.</summary>
        public virtual LevelMapItem LevelInfo(int num) => new(Difficulty, num);

        public virtual LevelMapItem? RestoreLevelInfo(int levelIndex) => null;
    }
}
