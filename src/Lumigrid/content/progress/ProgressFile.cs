using System.Buffers.Binary;

namespace Lumigrid;

/// <summary>The format of both progress files: records of a little-endian 32-bit level number and a byte of flags.</summary>
internal static class ProgressFile
{
    public const int RecordSize = 5;

    public static byte[] Encode(IEnumerable<(int Level, byte Flags)> records) => [.. records.SelectMany(Encode)];

    public static int Count(FileStream file) => (int)(file.Length / RecordSize);

    /// <summary>A record beyond the file reads as zeros.</summary>
    public static (int Level, byte Flags) Read(FileStream file, int index)
    {
        Span<byte> record = stackalloc byte[RecordSize];
        return index >= 0 && RandomAccess.Read(file.SafeFileHandle, record, (long)index * RecordSize) == RecordSize
            ? (BinaryPrimitives.ReadInt32LittleEndian(record), record[^1])
            : default;
    }

    /// <summary>Writing at the count appends, over any record that an interrupted write left half done.</summary>
    public static void Write(FileStream file, int index, IEnumerable<(int Level, byte Flags)> records) =>
        SafeFile.WriteAt(file, Encode(records), (long)index * RecordSize);

    /// <summary>A passed list followed by the records of another that it lacks. A record cut short at the end is dropped.</summary>
    public static byte[] JoinList(byte[] kept, byte[] added)
    {
        var records = Decode(kept);
        var listed = records.Where(record => (record.Flags & GameData.DifficultyData.FlagIsSecret) == 0)
            .Select(record => record.Level).ToHashSet();
        return Encode(records.Concat(Decode(added).Where(record => !listed.Contains(record.Level))));
    }

    /// <summary>A level table whose every record holds the flags of both tables.</summary>
    public static byte[] JoinTable(byte[] kept, byte[] added)
    {
        var (first, second) = (Decode(kept), Decode(added));
        return Encode(Enumerable.Range(0, Math.Max(first.Count, second.Count)).Select(level =>
            (level, (byte)(FlagsAt(first, level) | FlagsAt(second, level)))));

        static byte FlagsAt(List<(int Level, byte Flags)> table, int level) => level < table.Count ? table[level].Flags : (byte)0;
    }

    // Shared freely, because hard and hard_old are two entries over the same files. Written in place, through no link.
    public static FileStream Open(string path, FileAccess access)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.Open,
            Access = access,
            Share = FileShare.ReadWrite | FileShare.Delete,
            BufferSize = 0,
        };
        return access == FileAccess.Read ? SafeFile.OpenToRead(path) : SafeFile.OpenInPlace(path, options);
    }

    private static List<(int Level, byte Flags)> Decode(byte[] bytes) =>
        [.. Enumerable.Range(0, bytes.Length / RecordSize).Select(index =>
            (BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(index * RecordSize)), bytes[(index * RecordSize) + RecordSize - 1]))];

    private static byte[] Encode((int Level, byte Flags) record)
    {
        var bytes = new byte[RecordSize];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, record.Level);
        bytes[^1] = record.Flags;
        return bytes;
    }
}
