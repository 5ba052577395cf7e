namespace Lumigrid.Packer.Formats;

public static class Binary
{
    /// <summary>The little-endian bytes that <paramref name="write"/> produces.</summary>
    public static byte[] Bytes(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        write(writer);
        return stream.ToArray();
    }
}
