using static System.Buffers.Binary.BinaryPrimitives;

namespace Lumigrid;

public sealed partial class GameData
{
    /// <summary>A level, by its set and its number there.</summary>
    public sealed record LevelMapItem(Difficulty Difficulty, int LevelIndex)
    {
        public const int Size = 5;

        public static LevelMapItem Read(ReadOnlySpan<byte> data, int shift) =>
            new((Difficulty)data[shift], ReadInt32LittleEndian(data[(shift + 1)..]));
    }

    /// <summary>
    /// One order of play for the one-line mode. Its file holds the number of basic levels, the items, four spare bytes and
    /// the positions of the basic levels. It is a kilobyte or two, so it is read whole and never held open.
    /// </summary>
    public sealed class LevelMap(string path)
    {
        private const int _HeaderLength = 4;

        private LevelMapItem[] _items = [];

        public static string DirPath => Path.Combine(Folders.Persistent, "one_line_map_data");

        public string FilePath => Path.Combine(DirPath, path + ".data");
        public bool CanInitWithFile => File.Exists(FilePath);

        public int Length => _items.Length;

        /// <summary>The positions of the basic levels.</summary>
        public int[] Basics { get; private set; } = [];

        public LevelMapItem this[int index] => _items[index];

        public void Init()
        {
            if (!CanInitWithFile)
            {
                Log.Error($"File {FilePath} not exist!");
            }
            else
            {
                Init(FilePath);
            }
        }

        /// <summary>Reads a map file; one that is malformed or unreadable leaves the map as it was.</summary>
        public void Init(string filePath)
        {
            if (Read(filePath) is { } bytes && Parse(bytes) is { } map)
            {
                (_items, Basics) = map;
            }
        }

        /// <summary>The items of the package's copy of this map; nothing when it is missing or malformed.</summary>
        public LevelMapItem[]? ItemsIn(VMRPackageParser parser) => Parse(Source(parser))?.Items;

        /// <summary>Makes the file a copy of the package's map, unless it already is one.</summary>
        public void ApplyNewSourceFile(VMRPackageParser parser)
        {
            var source = Source(parser);
            if (!CanInitWithFile || Read(FilePath)?.SequenceEqual(source) != true)
            {
                SafeFile.Write(FilePath, source);
            }
        }

        // A copy of the package's map, which can always be made again.
        private static byte[]? Read(string filePath)
        {
            try
            {
                return SafeFile.ReadAll(filePath);
            }
            catch (Exception exception) when (SafeFile.IsFileError(exception))
            {
                Log.Warning($"The map \"{filePath}\" cannot be read: {exception.Message}");
                return null;
            }
        }

        private static (LevelMapItem[] Items, int[] Basics)? Parse(byte[] bytes)
        {
            var basicCount = bytes.Length >= _HeaderLength ? ReadInt32LittleEndian(bytes) : -1;
            var length = (bytes.Length - _HeaderLength - ((long)basicCount * sizeof(int))) / LevelMapItem.Size;
            if (basicCount < 0 || length <= 0)
            {
                return null;
            }

            var items = Enumerable.Range(0, (int)length)
                .Select(i => LevelMapItem.Read(bytes, _HeaderLength + (i * LevelMapItem.Size)))
                .ToArray();
            var positions = bytes.Skip(_HeaderLength + (items.Length * LevelMapItem.Size) + sizeof(int)).ToArray();
            Array.Resize(ref positions, basicCount * sizeof(int));
            return Array.TrueForAll(items, item => item is { Difficulty: <= Difficulty.multicolor, LevelIndex: >= 0 })
                ? (items, [.. positions.Chunk(sizeof(int)).Select(position => ReadInt32LittleEndian(position))])
                : null;
        }

        private byte[] Source(VMRPackageParser parser) => parser.ResourceBytes("LMX/" + path) ?? [];
    }
}
