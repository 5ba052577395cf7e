using Velmora.Data;
using Velmora.DataManagement;

namespace Lumigrid.Tests.Core;

public class BytesTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    public void Compressed_bytes_come_back_whole(int length)
    {
        var data = Enumerable.Range(0, length).Select(index => (byte)index).ToArray();
        Assert.Equal(data, GZipUtils.DecompressWeb(GZipUtils.Compress(data)));
    }

    [Fact]
    public void Decompressing_tells_no_bytes_from_wrong_bytes()
    {
        Assert.Null(GZipUtils.DecompressFile([]));
        Assert.Throws<InvalidDataException>(() => GZipUtils.DecompressFile([.. "not gzip at all"u8]));
    }

    [Theory]
    [InlineData(HashAlgorithmType.SHA256, "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad")]
    [InlineData(HashAlgorithmType.SHA1, "a9993e364706816aba3e25717850c26c9cd0d89d")]
    [InlineData((HashAlgorithmType)9, "900150983cd24fb0d6963f7d28e17f72")]
    public void Texts_hash_to_the_published_vectors(HashAlgorithmType type, string expected) =>
        Assert.Equal(expected, HashUtils.GetHashDefaultEncoding("abc", type));

    [Fact]
    public void Texts_are_plain_utf8_and_damaged_records_read_as_the_default()
    {
        var serializer = new ProjectBinarySerializer();
        Assert.Equal("é"u8.ToArray(), serializer.Serialize("é"));
        Assert.Equal("é", serializer.Deserialize([.. "é"u8], ""));
        Assert.Equal(7, serializer.Deserialize(serializer.Serialize(7), 0));
        Assert.Equal(-1, serializer.Deserialize([1, 2, 3], -1));
    }
}
