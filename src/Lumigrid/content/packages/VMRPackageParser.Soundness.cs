using System.Buffers;
using System.IO.Compression;

namespace Lumigrid;

// What a download must show before it is kept: that every lookup finds what the tables hold, and that every resource reads
// to its full length from bytes that are there, not padded with zeros.
public sealed partial class VMRPackageParser
{
    /// <summary>
    /// The most that all of a package's bodies may hold together, as they are read out: many times what ships, some 0.5 MB,
    /// and no more than a check can read in a moment.
    /// </summary>
    public const long MostPackageBytes = 4 * (long)MostResourceBytes;

    /// <summary>Opens the file and answers the check of the open package; false when it does not open or is unsound.</summary>
    public static bool OpensWhole(string path, Func<VMRPackageParser, bool> check)
    {
        using var parser = new VMRPackageParser();
        if (!parser.Initialize(path))
        {
            return false;
        }

        if (parser.Unsoundness() is { } fault)
        {
            Log.Warning($"[VMRPackageParser] {Path.GetFileName(path)}: {fault}");
            return false;
        }

        return check(parser);
    }

    /// <summary>A table out of order, or the first resource whose body ends before its length; nothing when all read whole.</summary>
    public string? Unsoundness()
    {
        if (!IsSorted(_vmrCategoryHeaders) || !IsSorted(_vmrResourceHeaders))
        {
            return "a table is not in the order of its hashes, so a search would miss what it holds.";
        }

        // The same body serves several paths, under one length. Read once for each length claimed of it, a small body
        // under a few hundred thousand lengths would inflate for minutes: what the check reads, and play could ask for, is
        // bounded as a whole.
        var bodies = _vmrResourceHeaders.DistinctBy(resource => (resource.offset, resource.length)).ToList();
        if (bodies.Sum(resource => (long)resource.length) is var total && total > MostPackageBytes)
        {
            return $"its resources hold {total} bytes, where at most {MostPackageBytes} fit.";
        }

        foreach (var resource in bodies)
        {
            try
            {
                var held = HeldLength(resource);
                if (held < resource.length)
                {
                    return $"the resource {resource.name_hash:X8} holds {held} of its {resource.length} bytes.";
                }
            }
            catch (InvalidDataException exception)
            {
                return $"the resource {resource.name_hash:X8} does not inflate: {exception.Message}";
            }
        }

        return null;
    }

    private static bool IsSorted<T>(T[] table)
        where T : IVMRTableRecord
    {
        for (var i = 1; i < table.Length; i++)
        {
            if (table[i].Hash < table[i - 1].Hash)
            {
                return false;
            }
        }

        return true;
    }

    // Stored bodies are measured; compressed ones are inflated, no further than their length.
    private long HeldLength(VMRResourceHeader resource)
    {
        var start = _dataOffset + resource.offset;
        if (_resourceStream is not { } file || !_vmrFileHeader.IsCompressed)
        {
            return Math.Clamp((_resourceStream?.Length ?? 0) - start, 0, resource.length);
        }

        file.Position = start;
        var length = (int)Math.Max(0, BodyEnd(start) - start);
        var (member, inflated) = (ArrayPool<byte>.Shared.Rent(length), ArrayPool<byte>.Shared.Rent((int)resource.length));
        try
        {
            var read = file.ReadAtLeast(member.AsSpan(0, length), length, throwOnEndOfStream: false);
            using var inflater = new GZipStream(new MemoryStream(member, 0, read), CompressionMode.Decompress);
            return inflater.ReadAtLeast(inflated.AsSpan(0, (int)resource.length), (int)resource.length, throwOnEndOfStream: false);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(member);
            ArrayPool<byte>.Shared.Return(inflated);
        }
    }
}
