namespace Lumigrid;

public sealed partial class LMDataLoader
{
    public static Color UnpackArgb(uint color) => Color.Hex(color).WithAlpha((color >> 24) / 255f);

    /// <summary>How many numbered resources lie under the path.</summary>
    public uint CategoryCount(string path) => CategoryCount(HashValue.Hash(path));

    public uint CategoryCount(uint hash) => _parser?.CategoryCount(hash) ?? 0;

    public bool HasResource(string path) => HasResource(HashValue.Hash(path));

    public bool HasResource(uint hash) => _parser?.ContainsHash(hash) ?? false;

    /// <summary>A text; empty when it is missing, and nothing before the loader has started.</summary>
    public string? ResourceLocalization(string path) => _parser?.GetResourceString(path);

    public LMLevelData? ResourceLevelData(string path) => ResourceLevelData(HashValue.Hash(path));

    public LMLevelData? ResourceLevelData(uint hash) => LMLevelData.Read(_parser?.ResourceBytes(hash));

    /// <inheritdoc cref="ResourceTexture(uint, bool)"/>
    public Texture? ResourceTexture(string path) => ResourceTexture(HashValue.Hash(path));

    /// <summary>A new texture, which the caller owns; nothing when the picture is missing or unusable.</summary>
    public Texture? ResourceTexture(uint hash, bool smooth = false)
    {
        ReadOnlySpan<byte> bytes = _parser?.ResourceBytes(hash);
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
