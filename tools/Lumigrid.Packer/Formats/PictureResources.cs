/*
 * Turns a picture into two binary bodies that MainPack stores under separate paths. Both begin
 * with the header from WriteHeader, and the level adds a name, a palette and one byte for each
 * cell, while the colours are bare pixels.
 */
using System.Text;
using Lumigrid.Packer.Pictures;

namespace Lumigrid.Packer.Formats;

/// <summary>The two resources of a picture: the level that is played and the colours it reveals.</summary>
public sealed record PictureResources(byte[] Level, byte[] Colors)
{
    private const int NameLength = 64;

    public static PictureResources Of(Picture picture) => new(WriteLevel(picture), WriteColors(picture));

    private static byte[] WriteLevel(Picture picture) => Binary.Bytes(writer =>
    {
        // The game takes what follows the name's only dot as the picture's id.
        var name = $"{picture.Size}x{picture.Size}.{picture.Id}";
        // Blue comes first here, unlike in the colour resource. The order must stay that of
        // Picture.Palette, because the cells are indices into it.
        byte[] palette = [.. picture.Palette.SelectMany(color => new[] { color.B, color.G, color.R, byte.MaxValue })];
        byte[] cells = [.. picture.Puzzle.Cells.Select(ink => (byte)ink)];

        WriteHeader(writer, picture.Size, palette.Length, cells.Length);
        // PadRight only lengthens, so an id must keep the whole name within 64 characters for the
        // palette to start at its fixed place.
        writer.Write(Encoding.ASCII.GetBytes(name.PadRight(NameLength, '\0')));
        writer.Write(palette);
        writer.Write(cells);
    });

    private static byte[] WriteColors(Picture picture) => Binary.Bytes(writer =>
    {
        // Only the rows change places: rows AB and CD are written as CD, AB.
        var bottomRowFirst = picture.Colors.Chunk(picture.Size).Reverse().SelectMany(row => row);
        byte[] pixels = [.. bottomRowFirst.SelectMany(color => new[] { color.R, color.G, color.B })];

        WriteHeader(writer, picture.Size, paletteBytes: 0, pixels.Length);
        writer.Write(pixels);
    });

    private static void WriteHeader(BinaryWriter writer, int size, int paletteBytes, int dataBytes)
    {
        writer.Write(PackageWriter.ResourceDefinition);
        writer.Write(PackageWriter.FormatVersion);
        writer.Write((ushort)size);
        writer.Write((ushort)size);
        // The length is in bytes, not colours: three colours of four bytes give 12, and one byte
        // has room for 63 colours.
        writer.Write((byte)paletteBytes);
        writer.Write(dataBytes);
    }
}
