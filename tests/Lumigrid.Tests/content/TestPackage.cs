using System.IO.Compression;

namespace Lumigrid.Tests.Content;

/// <summary>Writes packages, sound and unsound.</summary>
internal sealed class TestPackage
{
    private readonly SortedDictionary<uint, ushort> categories = [];
    private readonly SortedDictionary<uint, (byte[] Body, int Length)> resources = [];

    public byte DataType { get; init; }

    public static string ShippedPath(string name) => Path.Combine(new TestSetup().ContentFolder, name);

    /// <summary>A shipped package, to be changed.</summary>
    public static TestPackage Shipped(string name)
    {
        var bytes = File.ReadAllBytes(ShippedPath(name));
        var reader = new BinaryReader(new MemoryStream(bytes));
        var header = VMRFileHeader.Read(reader);
        var package = new TestPackage();
        for (var i = 0; i < header.categories_count; i++)
        {
            package.categories.Add(reader.ReadUInt32(), reader.ReadUInt16());
        }

        var data = (int)(reader.BaseStream.Position + (header.resources_count * VMRResourceHeader.Size));
        for (var i = 0; i < header.resources_count; i++)
        {
            var (hash, offset, length) = VMRResourceHeader.Read(reader);
            package.resources.Add(hash, (bytes.AsSpan(data + (int)offset, (int)length).ToArray(), (int)length));
        }

        return package;
    }

    public byte[] this[string path] => resources[HashValue.Hash(path)].Body;

    /// <summary>How many numbered resources the package says lie under the path.</summary>
    public int CountOf(string path) => categories[HashValue.Hash(path)];

    /// <summary>The same package with every resource compressed.</summary>
    public TestPackage Compressed()
    {
        var package = new TestPackage { DataType = 2 };
        foreach (var (hash, count) in categories)
        {
            package.categories[hash] = count;
        }

        foreach (var (hash, (body, length)) in resources)
        {
            package.resources[hash] = (DataType == 2 ? body : Compress(body), length);
        }

        return package;
    }

    /// <summary>A compressed body that truly inflates to about so many megabytes, however short its record claims it is.</summary>
    public TestPackage WithBomb(string path, int megabytes, int claimedLength)
    {
        // Members of 64 MB are compressed once and repeated: a reader inflates one after another.
        var member = Compress(new byte[64 << 20], CompressionLevel.SmallestSize);
        resources[HashValue.Hash(path)] = ([.. Enumerable.Range(0, megabytes / 64).SelectMany(_ => member)], claimedLength);
        return this;
    }

    public TestPackage With(string path, byte[] body, int? claimedLength = null)
    {
        resources[HashValue.Hash(path)] = (DataType == 2 ? Compress(body) : body, claimedLength ?? body.Length);
        return this;
    }

    /// <summary>One compressed body that inflates to <paramref name="length"/> zeros, under so many paths, each a byte shorter.</summary>
    public TestPackage WithSharedBody(int paths, int length)
    {
        var body = Compress(new byte[length], CompressionLevel.SmallestSize);
        for (var i = 0; i < paths; i++)
        {
            resources[HashValue.Hash($"shared/{i}")] = (body, length - i);
        }

        return this;
    }

    /// <summary>A copy of the resource, changed.</summary>
    public TestPackage Changing(string path, Action<byte[]> change)
    {
        var body = this[path].ToArray();
        change(body);
        return With(path, body);
    }

    public TestPackage Without(string path)
    {
        resources.Remove(HashValue.Hash(path));
        return this;
    }

    public TestPackage WithCategory(string path, int count)
    {
        categories[HashValue.Hash(path)] = (ushort)count;
        return this;
    }

    public byte[] ToBytes()
    {
        var bytes = new MemoryStream();
        var writer = new BinaryWriter(bytes);
        writer.Write([0xE4, 0x07, 0xE8, 0x03, DataType]);
        writer.Write(categories.Count);
        writer.Write(resources.Count);
        foreach (var (hash, count) in categories)
        {
            writer.Write(hash);
            writer.Write(count);
        }

        // Equal bodies are stored once, as the packer stores them.
        var (stored, offsets) = (new MemoryStream(), new Dictionary<string, int>());
        foreach (var (hash, (body, length)) in resources)
        {
            var key = Convert.ToBase64String(body);
            if (!offsets.TryGetValue(key, out var offset))
            {
                offsets[key] = offset = (int)stored.Length;
                stored.Write(body);
            }

            writer.Write(hash);
            writer.Write(offset);
            writer.Write(length);
        }

        writer.Write(stored.ToArray());
        return bytes.ToArray();
    }

    private static byte[] Compress(byte[] body, CompressionLevel level = CompressionLevel.Fastest)
    {
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, level))
        {
            gzip.Write(body);
        }

        return packed.ToArray();
    }
}
