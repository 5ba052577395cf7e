/*
 * Decodes level resources from little-endian bytes: a fixed header, a fixed-size name, the
 * palette, then the cell indexes. The header is read first, and its sizes decide where the later
 * parts begin and whether the resource is long enough. Bytes that are too short give null instead
 * of an exception.
 */
using System.Text;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Lumigrid;

public sealed partial class LMDataLoader
{
    /// <summary>The header of level and picture resources. The palette's size is in bytes.</summary>
    public readonly record struct LMData(
        ushort resource_definition, ushort format_version, ushort width, ushort height, byte palette_size, uint data_size)
    {
        public const int Size = 13;

        /// <summary>
        /// A missing resource arrives as an empty span and so gives null too.
        /// </summary>
        public static LMData? Read(ReadOnlySpan<byte> bytes) => bytes.Length < Size ? null : new LMData(
            ReadUInt16LittleEndian(bytes),
            ReadUInt16LittleEndian(bytes[2..]),
            ReadUInt16LittleEndian(bytes[4..]),
            ReadUInt16LittleEndian(bytes[6..]),
            bytes[8],
            ReadUInt32LittleEndian(bytes[9..]));
    }

    /// <summary>A level: one palette index for each cell, row by row from the top.</summary>
    public sealed record LMLevelData(string Name, int Width, int Height, Color[] Palette, byte[] ColorIndexes)
    {
        private const int NameSize = 64;
        internal const int PaletteOffset = LMData.Size + NameSize;

        /// <summary>Nothing when the resource is shorter than its header says.</summary>
        public static LMLevelData? Read(ReadOnlySpan<byte> bytes)
        {
            // Summed as long, so a huge data_size cannot wrap. A 16-byte palette with 100 indexes
            // needs 13 + 64 + 16 + 100 = 193 bytes. Passing also proves that data_size fits the
            // int cast below.
            if (LMData.Read(bytes) is not { } header
                || bytes.Length < (long)PaletteOffset + header.palette_size + header.data_size)
            {
                return null;
            }

            // Four bytes a colour; a size of 18 gives 4 colours, and the indexes still start after
            // all 18 bytes.
            var palette = new Color[header.palette_size / sizeof(uint)];
            for (var i = 0; i < palette.Length; i++)
            {
                palette[i] = UnpackArgb(ReadUInt32LittleEndian(bytes[(PaletteOffset + (i * sizeof(uint)))..]));
            }

            // The name ends at its first zero byte, or fills all 64.
            var name = Encoding.UTF8.GetString(bytes.Slice(LMData.Size, NameSize)).Split('\0')[0];
            var indexes = bytes.Slice(PaletteOffset + header.palette_size, (int)header.data_size);
            return new LMLevelData(name, header.width, header.height, palette, indexes.ToArray());
        }

        public override string ToString() =>
            $"[LMLevelData '{Name}' size: {Width}x{Height} Indexes: {ColorIndexes.Length} Palette: {Palette.Length}]";
    }
}
