/*
 * Checks the byte helpers: gzip, hashes and the project's binary serializer. Each is tried on good
 * input against a round trip or a known answer, and then on empty, damaged or missing input, where
 * the helpers differ in whether they return null, false or a default, or throw.
 */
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
        // The cast wraps after 255, so 5000 bytes repeat the run from 0 to 255; length 0 checks
        // that empty input survives the trip.
        var data = Enumerable.Range(0, length).Select(index => (byte)index).ToArray();
        Assert.Equal(data, GZipUtils.DecompressWeb(GZipUtils.Compress(data)));
    }

    [Fact]
    public void Decompressing_tells_no_bytes_from_wrong_bytes()
    {
        // Empty input gives null, while bytes that are not gzip throw, so a caller must handle
        // both.
        Assert.Null(GZipUtils.DecompressFile([]));
        Assert.Throws<InvalidDataException>(() => GZipUtils.DecompressFile([.. "not gzip at all"u8]));
    }

    /// <summary>
    /// The number 9 names no algorithm of the enum and falls back to MD5, whose hash of abc is the
    /// last value.
    /// </summary>
    [Theory]
    [InlineData(HashAlgorithmType.SHA256, "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad")]
    [InlineData(HashAlgorithmType.SHA1, "a9993e364706816aba3e25717850c26c9cd0d89d")]
    [InlineData((HashAlgorithmType)9, "900150983cd24fb0d6963f7d28e17f72")]
    public void Texts_hash_to_the_published_vectors(HashAlgorithmType type, string expected) =>
        Assert.Equal(expected, HashUtils.GetHashDefaultEncoding("abc", type));

    [Fact]
    public void Hashes_are_written_in_groups_and_files_compare_by_content()
    {
        var md5 = HashUtils.Create(HashAlgorithmType.MD5).ComputeHash("abc"u8.ToArray());
        // Four bytes to a group, and a space follows the last group too.
        Assert.Equal("90015098 3CD24FB0 D6963F7D 28E17F72 ", HashUtils.HashToString(md5, isLowerCase: false, withSpaces: true));
        // Hashes of unequal length are unequal, even where one begins with the other.
        Assert.False(HashUtils.CompareByteHash(md5, md5[..15]));

        var folder = Directory.CreateTempSubdirectory().FullName;
        File.WriteAllText(Path.Combine(folder, "a"), "same");
        File.WriteAllText(Path.Combine(folder, "b"), "same");
        File.WriteAllText(Path.Combine(folder, "c"), "other");
        Assert.True(HashUtils.CompareFilesByHash(folder, "a", "b", HashAlgorithmType.SHA256));
        Assert.False(HashUtils.CompareFilesByHash(folder, "a", "c", HashAlgorithmType.SHA256));
        // A missing file compares as different and does not throw.
        Assert.False(HashUtils.CompareFilesByHash(folder, "a", "missing", HashAlgorithmType.SHA256));
        Assert.Equal(3, HashUtils.GetHashAllFilesInDirectory(folder, HashAlgorithmType.SHA1)?.Length);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Texts_are_plain_utf8_and_damaged_records_read_as_the_default()
    {
        var serializer = new ProjectBinarySerializer();
        // A text is stored as its bare bytes, two for this letter, with no length or type before
        // them.
        Assert.Equal("é"u8.ToArray(), serializer.Serialize("é"));
        Assert.Equal("é", serializer.Deserialize([.. "é"u8], ""));
        Assert.Equal(7, serializer.Deserialize(serializer.Serialize(7), 0));
        // Three bytes are too few for an int, so the default comes back.
        Assert.Equal(-1, serializer.Deserialize([1, 2, 3], -1));
    }
}
