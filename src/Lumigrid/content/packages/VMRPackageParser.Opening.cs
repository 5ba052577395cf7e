namespace Lumigrid;

public sealed partial class VMRPackageParser
{
    private const ushort _VMRResourceDefinition = 2020;
    private const ushort _VMRFormatVersion = 1000;

    /// <summary>
    /// The longest resource that a package may hold, as it is read out: the largest download. The longest that ships, the
    /// text table, is some 55 KB; a compressed body could otherwise claim, and inflate to, a thousand times its size.
    /// </summary>
    public const int MostResourceBytes = (int)DownloadableAssetProvider.LargestPackage;

    // Deflate cannot shrink anything further than this.
    private const int BestCompression = 1032;

    /// <summary>Opens the file and reads its tables. A parser that answers false is left empty.</summary>
    public bool Initialize(string packageName)
    {
        Clear();
        var isOpen = TryOpen(packageName);
        if (!isOpen)
        {
            Clear();
        }

        return isOpen;
    }

    // Even an empty table must have more than one record's room behind it.
    private static T[]? ReadTable<T>(BinaryReader reader, uint count, int recordSize, Func<BinaryReader, T> read)
    {
        var room = reader.BaseStream.Length - reader.BaseStream.Position;
        if (room <= recordSize || room < (long)count * recordSize)
        {
            return null;
        }

        var table = new T[count];
        for (var i = 0; i < table.Length; i++)
        {
            table[i] = read(reader);
        }

        return table;
    }

    private bool TryOpen(string path)
    {
        try
        {
            // Shared for deletion, because an update replaces the file while it is open.
            _resourceStream = SafeFile.OpenToRead(path, bufferSize: 4096);
            return ReadTables(_resourceStream);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception) || exception is ArgumentException)
        {
            return false;
        }
    }

    private bool ReadTables(FileStream file)
    {
        var reader = new BinaryReader(file);
        var header = _vmrFileHeader = VMRFileHeader.Read(reader);
        if (header is not { resource_definition: _VMRResourceDefinition, format_verison: _VMRFormatVersion }
            || ReadTable(reader, header.categories_count, VMRCategoryHeader.Size, VMRCategoryHeader.Read) is not { } categories
            || ReadTable(reader, header.resources_count, VMRResourceHeader.Size, VMRResourceHeader.Read) is not { } resources)
        {
            return false;
        }

        (_vmrCategoryHeaders, _vmrResourceHeaders, _dataOffset) = (categories, resources, file.Position);
        _bodyStarts = [.. resources.Select(resource => _dataOffset + resource.offset).Append(file.Length).Distinct().Order()];

        // Each read allocates the length that the table claims, which a body can only hold so much of. A resource that
        // starts beyond the end was cut off.
        // The length is asked once: each time would cost a call to the system for every resource.
        var (length, data) = (file.Length, file.Length - file.Position);
        return Array.TrueForAll(resources, resource =>
            resource.length <= Math.Min(Room(resource, length), MostResourceBytes) && (resource.length == 0 || resource.offset < data));
    }

    private long Room(VMRResourceHeader resource, long fileLength)
    {
        if (!_vmrFileHeader.IsCompressed)
        {
            return fileLength;
        }

        var start = _dataOffset + resource.offset;
        return Math.Max(0, BodyEnd(start) - start) * BestCompression;
    }
}
