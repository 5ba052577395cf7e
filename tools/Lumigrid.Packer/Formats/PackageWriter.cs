using Lumigrid.Packer.Sources;

namespace Lumigrid.Packer.Formats;

/// <summary>Builds a resource package: a header, categories and resources sorted by path hash, then the bodies.</summary>
public sealed class PackageWriter(Problems problems)
{
    public const ushort ResourceDefinition = 2020;
    public const ushort FormatVersion = 1000;

    // Compression would save little, and its output may change from one runtime to the next.
    private const byte Uncompressed = 0;

    private readonly SortedDictionary<uint, ushort> categories = [];
    private readonly SortedDictionary<uint, (int Offset, int Length)> resources = [];
    private readonly Dictionary<uint, string> paths = [];
    private readonly Dictionary<byte[], int> offsets = new(ReferenceEqualityComparer.Instance);
    private readonly List<byte> data = [];

    public void AddCategory(string path, int count) => categories.Add(PathHash.Of(path), checked((ushort)count));

    /// <summary>An array added under several paths is stored once.</summary>
    public void Add(string path, byte[] body, Location source)
    {
        var hash = PathHash.Of(path);
        if (!paths.TryAdd(hash, path))
        {
            problems.Add(source, $"the package path {path} has the same hash as {paths[hash]}");
            return;
        }

        if (offsets.TryAdd(body, data.Count))
            data.AddRange(body);
        resources.Add(hash, (offsets[body], body.Length));
    }

    public byte[] ToBytes() => Binary.Bytes(writer =>
    {
        writer.Write(ResourceDefinition);
        writer.Write(FormatVersion);
        writer.Write(Uncompressed);
        writer.Write(categories.Count);
        writer.Write(resources.Count);
        foreach (var (hash, count) in categories)
        {
            writer.Write(hash);
            writer.Write(count);
        }
        foreach (var (hash, (offset, length)) in resources)
        {
            writer.Write(hash);
            writer.Write(offset);
            writer.Write(length);
        }
        writer.Write(data.ToArray());
    });
}
