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
        RandomAccess.Write(file.SafeFileHandle, Encode(records), (long)index * RecordSize);

    // Shared freely, because hard and hard_old are two entries over the same files.
    public static FileStream Open(string path, FileAccess access) =>
        new(path, FileMode.Open, access, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

    private static byte[] Encode((int Level, byte Flags) record)
    {
        var bytes = new byte[RecordSize];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, record.Level);
        bytes[^1] = record.Flags;
        return bytes;
    }
}
