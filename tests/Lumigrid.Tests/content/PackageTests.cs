/*
 * Tests the package parser, and the level and picture readers above it, on small packages built in
 * memory. TestPackage makes the bytes, with a claimed length that may differ from the body, and
 * Open writes them to the app's data folder and hands the file to the shared parser. The unsound
 * files must be refused on opening; in the sound ones, short bodies are padded with zeros.
 */
namespace Lumigrid.Tests.Content;

public sealed class PackageTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly VMRPackageParser parser = new();

    /// <summary>
    /// The text is shown if the file opens after all. In the 13-byte header, the four bytes from 5
    /// count the categories and the four from 9 the resources; 255 in all four claims
    /// 4,294,967,295. A header and 12 bytes make 25, one less than the smallest file that opens.
    /// </summary>
    public static TheoryData<string, byte[]> Unsound => new()
    {
        { "only a header", Sound[..13] },
        { "no tables and 25 bytes", [.. new TestPackage().ToBytes(), .. new byte[12]] },
        { "another kind of file", [0xE5, .. Sound[1..]] },
        { "another format version", [.. Sound[..2], 0xE7, .. Sound[3..]] },
        { "four billion categories", [.. Sound[..5], 255, 255, 255, 255, .. Sound[9..]] },
        { "four billion resources", [.. Sound[..9], 255, 255, 255, 255, .. Sound[13..]] },
        { "a resource of two gigabytes", new TestPackage().With("a", [1], int.MaxValue).ToBytes() },
        { "the same, compressed", new TestPackage { DataType = 2 }.With("a", [1], int.MaxValue - 100).ToBytes() },
        { "more than its body inflates to", new TestPackage { DataType = 2 }.With("a", [1], 1 << 20).With("b", Noise(4000)).ToBytes() },
    };

    /// <summary>
    /// Its 40-byte body alone exceeds the smallest size, so a copy with a changed header byte is
    /// refused for that byte and not for its length.
    /// </summary>
    private static byte[] Sound => new TestPackage().With("a", new byte[40]).ToBytes();

    /// <summary>
    /// The seed is fixed, so the bytes repeat from run to run. Random bytes hardly compress, which
    /// keeps a compressed body about as long as its resource.
    /// </summary>
    private static byte[] Noise(int length)
    {
        var noise = new byte[length];
        new Random(1).NextBytes(noise);
        return noise;
    }

    public void Dispose()
    {
        parser.Dispose();
        app.Dispose();
    }

    [Theory]
    [InlineData("", 0xBD49D10D)]
    [InlineData("abc", 0x251E4793)]
    public void Paths_hash_to_the_known_values(string path, uint hash) => Assert.Equal(hash, HashValue.Hash(path));

    [Theory]
    [MemberData(nameof(Unsound))]
    public void An_unsound_file_does_not_open(string fault, byte[] bytes) => Assert.False(Open(bytes), fault);

    [Fact]
    public void An_empty_package_of_26_bytes_opens_and_holds_nothing()
    {
        Assert.True(Open([.. new TestPackage().ToBytes(), .. new byte[13]]));
        // What is not there reads as null, 0 or an empty string, and nothing is thrown.
        Assert.Null(parser.ResourceBytes("a"));
        Assert.Equal(0u, parser.CategoryCount(uint.MaxValue));
        Assert.Equal("", parser.GetResourceString("a"));
    }

    [Fact]
    public void A_compressed_resource_is_read_whole_and_never_into_its_neighbour()
    {
        var noise = Noise(300_000);
        Assert.True(Open(new TestPackage { DataType = 2 }.With("a", [1, 2], 4).With("b", [3, 4], 4).With("c", noise).ToBytes()));

        // The body inflates to 2 bytes of the 4 claimed. The rest must be zeros and not the 3 and
        // 4 of the next resource.
        Assert.Equal([1, 2, 0, 0], parser.ResourceBytes("a"));
        Assert.Equal([3, 4, 0, 0], parser.ResourceBytes("b"));
        Assert.Equal(noise, parser.ResourceBytes("c"));
    }

    [Fact]
    public void A_stored_resource_cut_short_is_padded_and_a_cleared_parser_forgets_it()
    {
        Assert.True(Open(new TestPackage { DataType = 3 }.With("a", [1, 2], 4).WithCategory("set", 7).ToBytes()));
        Assert.Equal([1, 2, 0, 0], parser.ResourceBytes("a"));
        Assert.Equal(7u, parser.CategoryCount(HashValue.Hash("set")));

        parser.Clear();

        Assert.Null(parser.ResourceBytes("a"));
        Assert.Equal(0u, parser.CategoryCount(HashValue.Hash("set")));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_lent_resource_reads_as_the_same_bytes_in_a_buffer_used_before(byte dataType)
    {
        var noise = Noise(3000);
        Assert.True(Open(new TestPackage { DataType = dataType }.With("a", [1, 2], 4).With("c", noise).ToBytes()));
        var (small, large) = (System.Buffers.ArrayPool<byte>.Shared.Rent(4), System.Buffers.ArrayPool<byte>.Shared.Rent(3000));
        // Buffers full of 0xFF go back to the pool so that the parser is likely to be lent them.
        // Padding that is not written out as zeros would then show, and so would a span as long as
        // the rented array, which may exceed the size asked for.
        Array.Fill(small, (byte)0xFF);
        Array.Fill(large, (byte)0xFF);
        System.Buffers.ArrayPool<byte>.Shared.Return(small);
        System.Buffers.ArrayPool<byte>.Shared.Return(large);

        using (var lent = parser.LendResourceBytes(HashValue.Hash("a"), mostBytes: 4))
        {
            Assert.Equal(parser.ResourceBytes("a"), lent.Span.ToArray());
        }

        using (var lent = parser.LendResourceBytes(HashValue.Hash("c"), mostBytes: 3000))
        {
            Assert.Equal(noise, lent.Span.ToArray());
        }

        Assert.Equal(0, parser.LendResourceBytes(HashValue.Hash("missing"), mostBytes: 4).Span.Length);
        // The resource has 3000 bytes: a limit of 3000 lets it through and 2999 does not.
        Assert.Throws<InvalidDataException>(() => parser.LendResourceBytes(HashValue.Hash("c"), mostBytes: 2999));

        // The resource is now alone in the package, so no other body follows the two bytes it has.
        Assert.True(Open(new TestPackage { DataType = dataType }.With("a", [1, 2], 4).ToBytes()));
        using (var lent = parser.LendResourceBytes(HashValue.Hash("a"), mostBytes: 4))
        {
            Assert.Equal([1, 2, 0, 0], lent.Span.ToArray());
        }
    }

    [Fact]
    public void A_level_skips_spare_palette_bytes_and_may_use_its_whole_name_field()
    {
        // The header gives a width of 2, a height of 1, 6 palette bytes and 2 index bytes. Six
        // palette bytes hold one colour of four, stored blue first, and the two 9s are skipped.
        // The name fills its 64 bytes with no terminator.
        byte[] level = [0, 0, 0, 0, 2, 0, 1, 0, 6, 2, 0, 0, 0, .. Enumerable.Repeat((byte)'n', 64), 1, 2, 3, 4, 9, 9, 7, 8];

        var data = LMDataLoader.LMLevelData.Read(level)!;

        Assert.Equal((new string('n', 64), 2, 1), (data.Name, data.Width, data.Height));
        Assert.Equal([Color.FromBytes(3, 2, 1, 4)], data.Palette);
        Assert.Equal([7, 8], data.ColorIndexes);
        // One byte less cuts the last index, and the level reads as null.
        Assert.Null(LMDataLoader.LMLevelData.Read(level.AsSpan(..^1)));
    }

    /// <summary>
    /// A picture of 1x1 needs 3 bytes. The row with a palette has all its 4 + 3 = 7 bytes and is
    /// refused for the palette alone; the others claim or hold too few.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3, true)]
    [InlineData(4, 3, 7, false)]
    [InlineData(0, 0, 3, false)]
    [InlineData(0, 3, 2, false)]
    [InlineData(0, 2, 2, false)]
    public void A_picture_needs_all_its_pixels_and_no_palette(byte palette, byte claimed, int present, bool loads)
    {
        var picture = new TestPackage().With("p", [0, 0, 0, 0, 1, 0, 1, 0, palette, claimed, 0, 0, 0, .. new byte[present]]);
        File.WriteAllBytes(Path.Combine(app.DataFolder, LMDataLoader.PackName), picture.ToBytes());
        // The content folder is set before the restart, and the loader is made after it, so that
        // it finds the package just written.
        app.Setup = app.Setup with { ContentFolder = app.DataFolder };
        app.Restart();
        var loader = Scene.Create("Loader").Add<LMDataLoader>();
        loader.Initialize(null, isTemp: true);

        Assert.Equal(loads, loader.ResourceTexture("p") is not null);
        loader.CloseFile();
    }

    /// <summary>
    /// The file name is the same each time, so a test may open a second package without clearing
    /// the parser first.
    /// </summary>
    private bool Open(byte[] bytes)
    {
        var path = Path.Combine(app.DataFolder, "test.vmr");
        File.WriteAllBytes(path, bytes);
        return parser.Initialize(path);
    }
}
