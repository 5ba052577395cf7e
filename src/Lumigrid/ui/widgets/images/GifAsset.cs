namespace Lumigrid;

/// <summary>The bytes of a GIF file.</summary>
public sealed record GifAsset(byte[] Bytes)
{
    /// <summary>The shipped file art/NAME.gif, when there is one.</summary>
    public static GifAsset? Find(string name) =>
        Art.PathOf(name + ".gif") is var path && File.Exists(path) ? new GifAsset(File.ReadAllBytes(path)) : null;
}
