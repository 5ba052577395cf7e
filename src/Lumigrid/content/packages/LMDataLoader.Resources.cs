using Quiltor;

namespace Lumigrid;

public sealed partial class LMDataLoader
{
    public const int LevelKind = 1;
    public const int PictureKind = 2;

    // A level or a picture of the largest grid that a package may hold; a longer resource is not even read.
    private const int MostLevelBytes = LMLevelData.PaletteOffset + byte.MaxValue + (PictureData.MaxSide * PictureData.MaxSide);
    private const int MostPictureBytes = LMData.Size + (3 * PictureData.MaxSide * PictureData.MaxSide);

    public static Color UnpackArgb(uint color) => Color.Hex(color).WithAlpha((color >> 24) / 255f);

    /// <summary>The level and the colour picture numbered so under a root such as a set's <c>HashBase</c>.</summary>
    public static (string Level, string Picture) PathsOf(string root, int number) =>
        (FormattableString.Invariant($"{root}/{LevelKind}/{number}"), FormattableString.Invariant($"{root}/{PictureKind}/{number}"));

    /// <summary>
    /// Builds a level with its colour picture as play does: an empty picture when either is missing; an error when either is
    /// there but does not read, or when they do not fit each other and the board.
    /// </summary>
    public static PictureData PictureIn(VMRPackageParser? parser, (string Level, string Picture) paths)
    {
        var (levelHash, pictureHash) = (HashValue.Hash(paths.Level), HashValue.Hash(paths.Picture));
        var (level, texture) = (LevelIn(parser, levelHash), TextureIn(parser, pictureHash));
        try
        {
            return (level is null && parser?.ContainsHash(levelHash) == true) || (texture is null && parser?.ContainsHash(pictureHash) == true)
                ? throw new InvalidDataException($"{paths.Level}: the level or its picture does not read.")
                : new PictureData(level, texture);
        }
        catch
        {
            texture?.Dispose();
            throw;
        }
    }

    /// <summary>How many numbered resources lie under the path.</summary>
    public uint CategoryCount(string path) => CategoryCount(HashValue.Hash(path));

    public uint CategoryCount(uint hash) => _parser?.CategoryCount(hash) ?? 0;

    public bool HasResource(string path) => HasResource(HashValue.Hash(path));

    public bool HasResource(uint hash) => _parser?.ContainsHash(hash) ?? false;

    /// <summary>A text; empty when it is missing, and nothing before the loader has started.</summary>
    public string? ResourceLocalization(string path) => _parser?.GetResourceString(path);

    public LMLevelData? ResourceLevelData(string path) => ResourceLevelData(HashValue.Hash(path));

    public LMLevelData? ResourceLevelData(uint hash) => LevelIn(_parser, hash);

    /// <inheritdoc cref="ResourceTexture(uint, bool)"/>
    public Texture? ResourceTexture(string path) => ResourceTexture(HashValue.Hash(path));

    /// <summary>A new texture, which the caller owns; nothing when the picture is missing or unusable.</summary>
    public Texture? ResourceTexture(uint hash, bool smooth = false) => TextureIn(_parser, hash, smooth);

    private static LMLevelData? LevelIn(VMRPackageParser? parser, uint hash) =>
        LMLevelData.Read(parser?.ResourceBytes(hash, MostLevelBytes));

    private static Texture? TextureIn(VMRPackageParser? parser, uint hash, bool smooth = false)
    {
        // The texture holds its own copy of the pixels.
        using var lent = parser is null ? default : parser.LendResourceBytes(hash, MostPictureBytes);
        var bytes = lent.Span;
        if (LMData.Read(bytes) is not { palette_size: 0, width: > 0, height: > 0 } header
            || header.data_size > bytes.Length - LMData.Size
            || header.data_size < 3L * header.width * header.height)
        {
            return null;
        }

        var texture = Texture.FromRgb24(header.width, header.height, bytes[LMData.Size..]);
        texture.Smooth = smooth;
        return texture;
    }
}
