using System.Buffers;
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
        RefuseLonger(hashName, mostBytes);
        return ResourceBytes(hashName);
    }

    /// <summary>Nothing for an unknown hash. A body that ends early is padded with zeros.</summary>
    public byte[]? ResourceBytes(uint hashName) => ResourceBytes(hashName, isLent: false);

    /// <summary>
    /// As <see cref="ResourceBytes(uint, int)"/>, in a buffer lent for as long as the reader looks at it, for a reader that
    /// keeps nothing of them: a list of pictures reads one as each row scrolls in.
    /// </summary>
    public LentBytes LendResourceBytes(uint hashName, int mostBytes) => RefuseLonger(hashName, mostBytes) is { length: var length }
        ? new LentBytes(ResourceBytes(hashName, isLent: true), (int)length)
        : default;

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

    private byte[]? ResourceBytes(uint hashName, bool isLent)
    {
        var index = FindFirstSorted(_vmrResourceHeaders, hashName);
        if (index < 0 || _resourceStream is null)
        {
            return null;
        }

        try
        {
            return Read(_resourceStream, _vmrResourceHeaders[index], isLent);
        }
        catch (Exception exception)
        {
            Log.Info(exception.ToString());
            throw;
        }
    }

    private VMRResourceHeader? RefuseLonger(uint hashName, int mostBytes)
    {
        var record = Record(hashName);
        return record is { length: var length } && length > mostBytes
            ? throw new InvalidDataException($"A resource of {length} bytes, where at most {mostBytes} fit.")
            : record;
    }

    private long BodyEnd(long start)
    {
        var next = Array.BinarySearch(_bodyStarts, start + 1);
        next = next < 0 ? ~next : next;
        return next < _bodyStarts.Length ? _bodyStarts[next] : _resourceStream?.Length ?? start;
    }

    /// <summary>A new array of that length, or a lent one at least as long; either way zeros past what the source held.</summary>
    private static byte[] ReadPadded(Stream source, long length, bool isLent)
    {
        var bytes = isLent ? ArrayPool<byte>.Shared.Rent(checked((int)length)) : new byte[length];
        var body = bytes.AsSpan(0, (int)length);
        body[source.ReadAtLeast(body, body.Length, throwOnEndOfStream: false)..].Clear();
        return bytes;
    }

    private byte[] Read(FileStream file, VMRResourceHeader resource, bool isLent)
    {
        file.Position = _dataOffset + resource.offset;
        if (!_vmrFileHeader.IsCompressed)
        {
            return ReadPadded(file, resource.length, isLent);
        }

        // Given the whole file, the inflater would run on into the next resource.
        var length = Math.Max(0, BodyEnd(file.Position) - file.Position);
        var member = ReadPadded(file, length, isLent: true);
        try
        {
            using var inflater = new GZipStream(new MemoryStream(member, 0, (int)length), CompressionMode.Decompress);
            return ReadPadded(inflater, resource.length, isLent);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(member);
        }
    }
}
