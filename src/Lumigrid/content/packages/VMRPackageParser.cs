using System.IO.Compression;

namespace Lumigrid;

/// <summary>Reads a resource package. The file stays open until <see cref="Clear"/>; bodies are read on demand.</summary>
public sealed partial class VMRPackageParser : IDisposable
{
    private readonly Dictionary<uint, uint> categoryItemsCount = [];
    private VMRFileHeader _vmrFileHeader;
    private VMRCategoryHeader[] _vmrCategoryHeaders = [];
    private VMRResourceHeader[] _vmrResourceHeaders = [];
    private FileStream? _resourceStream;
    private long _dataOffset;

    // Where each body begins, and the end of the file: a compressed body ends where the next one begins.
    private long[] _bodyStarts = [];

    /// <summary>The index of the first record with that hash, or -1.</summary>
    public static int FindFirstSorted<T>(T[] table, uint hash)
        where T : IVMRTableRecord
    {
        var (low, high) = (-1, table.Length);
        while (low + 1 < high)
        {
            var middle = (low + high) / 2;
            (low, high) = table[middle].Hash < hash ? (middle, high) : (low, middle);
        }

        return high < table.Length && table[high].Hash == hash ? high : -1;
    }

    public uint CategoryCount(uint hash)
    {
        if (!categoryItemsCount.TryGetValue(hash, out var count))
        {
            var index = FindFirstSorted(_vmrCategoryHeaders, hash);
            categoryItemsCount[hash] = count = index < 0 ? 0u : _vmrCategoryHeaders[index].count;
        }

        return count;
    }

    public bool ContainsHash(uint hashName) => FindFirstSorted(_vmrResourceHeaders, hashName) >= 0;

    public byte[]? ResourceBytes(string resName) => ResourceBytes(HashValue.Hash(resName));

    /// <summary>The table's record of a resource: the same record always reads as the same bytes.</summary>
    public VMRResourceHeader? Record(uint hashName) =>
        FindFirstSorted(_vmrResourceHeaders, hashName) is >= 0 and var index ? _vmrResourceHeaders[index] : null;

    /// <summary>
    /// As <see cref="ResourceBytes(uint)"/>, for a reader that knows how long its resources can be: a longer one is
    /// refused before anything is allocated for it.
    /// </summary>
    public byte[]? ResourceBytes(uint hashName, int mostBytes)
    {
        if (Record(hashName) is { length: var length } && length > mostBytes)
        {
            throw new InvalidDataException($"A resource of {length} bytes, where at most {mostBytes} fit.");
        }

        return ResourceBytes(hashName);
    }

    /// <summary>Nothing for an unknown hash. A body that ends early is padded with zeros.</summary>
    public byte[]? ResourceBytes(uint hashName)
    {
        var index = FindFirstSorted(_vmrResourceHeaders, hashName);
        if (index < 0 || _resourceStream is null)
        {
            return null;
        }

        try
        {
            return Read(_resourceStream, _vmrResourceHeaders[index]);
        }
        catch (Exception exception)
        {
            Log.Info(exception.ToString());
            throw;
        }
    }

    public void Clear()
    {
        Dispose();
        (_vmrCategoryHeaders, _vmrResourceHeaders, _bodyStarts) = ([], [], []);
        categoryItemsCount.Clear();
    }

    public void Dispose()
    {
        _resourceStream?.Dispose();
        _resourceStream = null;
    }

    private long BodyEnd(long start)
    {
        var next = Array.BinarySearch(_bodyStarts, start + 1);
        next = next < 0 ? ~next : next;
        return next < _bodyStarts.Length ? _bodyStarts[next] : _resourceStream?.Length ?? start;
    }

    private static byte[] ReadPadded(Stream source, long length)
    {
        var bytes = new byte[length];
        source.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return bytes;
    }

    private byte[] Read(FileStream file, VMRResourceHeader resource)
    {
        file.Position = _dataOffset + resource.offset;
        if (!_vmrFileHeader.IsCompressed)
        {
            return ReadPadded(file, resource.length);
        }

        // Given the whole file, the inflater would run on into the next resource.
        var member = ReadPadded(file, Math.Max(0, BodyEnd(file.Position) - file.Position));
        using var inflater = new GZipStream(new MemoryStream(member), CompressionMode.Decompress);
        return ReadPadded(inflater, resource.length);
    }
}
