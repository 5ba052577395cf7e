namespace Lumigrid;

/// <summary>The start of a package. The category table, the resource table and the data area follow it.</summary>
public readonly record struct VMRFileHeader(
    ushort resource_definition, ushort format_verison, byte data_type, uint categories_count, uint resources_count)
{
    public const int Size = 13;

    public bool IsCompressed => data_type == 2;

    public static VMRFileHeader Read(BinaryReader reader) =>
        new(reader.ReadUInt16(), reader.ReadUInt16(), reader.ReadByte(), reader.ReadUInt32(), reader.ReadUInt32());
}

/// <summary>A record of one of a package's tables, which are sorted by hash.</summary>
public interface IVMRTableRecord
{
    uint Hash { get; }
}

/// <summary>How many numbered resources lie under a path.</summary>
public readonly record struct VMRCategoryHeader(uint category_hash_name, ushort count) : IVMRTableRecord
{
    public const int Size = 6;

    public uint Hash => category_hash_name;

    public static VMRCategoryHeader Read(BinaryReader reader) => new(reader.ReadUInt32(), reader.ReadUInt16());
}

/// <summary>Where a resource starts in the data area, and its length once inflated.</summary>
public readonly record struct VMRResourceHeader(uint name_hash, uint offset, uint length) : IVMRTableRecord
{
    public const int Size = 12;

    public uint Hash => name_hash;

    public static VMRResourceHeader Read(BinaryReader reader) =>
        new(reader.ReadUInt32(), reader.ReadUInt32(), reader.ReadUInt32());
}
