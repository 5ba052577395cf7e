/*
 * Reads the packed bytes once, front to back, in the constructor: fixed opening bytes, two counts,
 * the category table, the resource table, then the data. Later lookups hash a path with PathHash
 * and use only what was kept.
 */
using System.Text;
using Lumigrid.Packer.Formats;

namespace Lumigrid.Packer.Tests;

/// <summary>Reads a resource package, insisting on the header and table order that the game relies on.</summary>
internal sealed class Package
{
    private readonly Dictionary<uint, int> categories;
    /// <summary>
    /// Offsets count from the end of the tables, where data begins, not from the start of the
    /// package.
    /// </summary>
    private readonly Dictionary<uint, (int Offset, int Length)> resources;
    private readonly byte[] data;

    public Package(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        Assert.Equal([0xE4, 0x07, 0xE8, 0x03, 0], reader.ReadBytes(5));
        var (categoryCount, resourceCount) = (reader.ReadInt32(), reader.ReadInt32());
        categories = ReadTable(categoryCount, () => (int)reader.ReadUInt16());
        resources = ReadTable(resourceCount, () => (reader.ReadInt32(), reader.ReadInt32()));
        // Asks for more than is left, which returns just the remainder.
        data = reader.ReadBytes(bytes.Length);

        Dictionary<uint, T> ReadTable<T>(int count, Func<T> readValue)
        {
            // ToList makes the reads happen once; enumerating the query again would read further
            // into the stream.
            var records = Enumerable.Range(0, count).Select(_ => KeyValuePair.Create(reader.ReadUInt32(), readValue())).ToList();
            Assert.Equal(records.OrderBy(record => record.Key), records);
            return new Dictionary<uint, T>(records);
        }
    }

    /// <summary>
    /// An unknown category counts as 0, whereas Bytes throws for an unknown path.
    /// </summary>
    public int Count(string category) => categories.GetValueOrDefault(PathHash.Of(category));

    public bool Has(string path) => resources.ContainsKey(PathHash.Of(path));

    public byte[] Bytes(string path)
    {
        var (offset, length) = resources[PathHash.Of(path)];
        return data[offset..(offset + length)];
    }

    public string Text(string path) => Encoding.UTF8.GetString(Bytes(path));

    public string LevelName(string path) => Encoding.ASCII.GetString(Bytes(path), 13, 64).TrimEnd('\0');
}
