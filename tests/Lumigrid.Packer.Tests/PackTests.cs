/*
 * Packs small hand-written sources in a throw-away workspace and checks the resulting bytes, texts
 * and version. A typical test writes files through Workspace, calls Pack, which insists that no
 * problem was reported, and looks entries up by path through Package. Rates and the version are
 * read straight from their packed files, while hashing and sorting are tried without packing.
 * xUnit makes a new instance for each test, so no workspace is shared, and Dispose deletes it.
 */
using System.Text;
using Lumigrid.Packer.Commands;
using Lumigrid.Packer.Formats;
using static Lumigrid.Packer.Tests.Workspace;

namespace Lumigrid.Packer.Tests;

public sealed class PackTests : IDisposable
{
    /// <summary>
    /// A capital letter is a filled cell and a small one an open cell, each in the colour that the
    /// letter names.
    /// </summary>
    private const string Flag = "RRRRR RRRRb Rbbbb Rbbbb Rbbbb";

    private readonly Workspace workspace = new();

    [Theory]
    [InlineData("", 0xBD49D10D)]
    [InlineData("abc", 0x251E4793)]
    [InlineData("LMX/sequence", 0xA4457B78)]
    [InlineData("LMX/4/winter2026/1/2/9x", 0x691AC5F8)]
    public void Paths_hash_to_the_known_values(string path, uint hash) => Assert.Equal(hash, PathHash.Of(path));

    [Fact]
    public void A_level_is_black_on_white_from_the_top_and_its_colours_start_at_the_bottom()
    {
        workspace.Write("pictures/basic.txt", Picture("b_flag", Flag));

        var package = Pack("LMData.vmr");

        var level = package.Bytes("LMX/1/1/1/1");
        // The sizes are little-endian: 5 by 5, and 25 bytes of cells.
        Assert.Equal([5, 0, 5, 0, 8, 25, 0, 0, 0], level[4..13]);
        Assert.Equal("5x5.b_flag", package.LevelName("LMX/1/1/1/1"));
        // The 13-byte header and 64-byte name end at 77. Two colours of four bytes follow, so the
        // cells start at 85.
        Assert.Equal([255, 255, 255, 255, 0, 0, 0, 255], level[77..85]);
        Assert.Equal("1111111110100001000010000", string.Concat(level[85..]));

        var colors = package.Bytes("LMX/1/1/2/1");
        // The bottom row, Rbbbb, is stored first: one E01020 cell, then 3050F0. From the top row
        // the first two cells would both be E01020. There is no name here, so the colours follow
        // the header directly, three bytes to a cell.
        Assert.Equal([5, 0, 5, 0, 0, 75, 0, 0, 0, 0xE0, 0x10, 0x20, 0x30, 0x50, 0xF0], colors[4..19]);
        Assert.Equal(13 + 75, colors.Length);
    }

    [Fact]
    public void Rates_are_keyed_by_id_and_fall_with_the_difficulty()
    {
        workspace.Write("pictures/basic.txt", Picture("b_bar", Bars(5, 1)) + Picture("b_flag", Flag));

        Assert.Empty(workspace.Pack());

        using var rates = new BinaryReader(new MemoryStream(workspace.Packed("RatesData.vmr")));
        // Tuple elements are evaluated from left to right, which keeps the reads in file order.
        // The rate drops from 95 to 91 as the number after it rises from 2000 to 4300.
        Assert.Equal(("b_bar", 95, 2000), (rates.ReadString(), (int)rates.ReadByte(), rates.ReadInt32()));
        Assert.Equal(("b_flag", 91, 4300), (rates.ReadString(), (int)rates.ReadByte(), rates.ReadInt32()));
        // PeekChar gives -1 at the end of the stream, so no third record follows.
        Assert.Equal(-1, rates.PeekChar());
    }

    [Fact]
    public void Multicolour_practice_comes_first_with_its_palette_in_blue_green_red_order()
    {
        // A capital B makes the lower rows filled in a second colour instead of open. This picture
        // stands first in the source, yet the 5x5 one must be packed as number 1.
        var large = Picture("mc_large", Bars(10, 5).Replace('b', 'B'));
        workspace.Write("pictures/multicolor.txt", large + Picture("mc_small", "RRRRR BBBB. ..... ..... ....."));

        var level = Pack("LMData.vmr").Bytes("LMX/1/5/1/1");

        // White comes first, then E01020 as 20 10 E0 and 3050F0 as F0 50 30. Three entries of four
        // bytes move the cells to 89, where 1 and 2 pick a colour and 0 is white.
        Assert.Equal([255, 255, 255, 255, 0x20, 0x10, 0xE0, 255, 0xF0, 0x50, 0x30, 255], level[77..89]);
        Assert.Equal("1111122220", string.Concat(level[89..99]));
    }

    [Fact]
    public void Texts_are_merged_without_a_byte_order_mark_and_titles_are_keyed_by_id()
    {
        workspace.Write("pictures/basic.txt", Picture("b_flag", Flag));
        // The two sources differ in blank line, byte order mark, line ends and needless quotes.
        // The merged text has one header, takes a.csv before b.csv and keeps quotes only around a
        // cell that needs them.
        workspace.Write("texts/b.csv", TextHeader + "\nlast,a,b,c,d");
        workspace.Write("texts/a.csv", "\uFEFF" + TextHeader + "first,\"a, \"\"b\"\"\",\"é\",c,字\r\n");
        workspace.Write("texts/events/winter.csv", TextHeader + "first,w,x,y,z\n");

        var package = Pack("LMData.vmr");

        Assert.Equal(TextHeader + "first,\"a, \"\"b\"\"\",é,c,字\nlast,a,b,c,d", package.Text("LMX/5/localized_data"));
        Assert.Equal(TextHeader + "b_flag,b_flag en,\"b_flag, fr\",b_flag de,圖", package.Text("LMX/5/main_content"));
        Assert.Equal(TextHeader + "first,w,x,y,z", package.Text("LMX/5/winter2031"));
    }

    [Fact]
    public void A_map_interleaves_the_sets_and_lists_its_basics_after_four_spare_bytes()
    {
        workspace.Write("pictures/basic.txt", Picture("b_a", Bars(5, 1)) + Picture("b_b", Bars(5, 2)));
        workspace.Write("pictures/easy.txt", Picture("e_a", Bars(10, 1)));
        workspace.Write("pictures/expert.txt", Picture("ex_a", Bars(20, 1)));

        var map = Pack("OneLineData.vmr").Bytes("LMX/map_1");

        // The spaces only group the digits for reading and are removed before the comparison.
        Assert.Equal("02000000 0400000000 0000000000 0401000000 0500000000 00000000 00000000 02000000".Replace(" ", ""),
            Convert.ToHexString(map));
    }

    [Fact]
    public void Goal_tables_reach_the_game_without_a_blank_row()
    {
        workspace.Write("goals/sequence.csv", workspace.Read("goals/sequence.csv").Replace("\n2,1,", "\n\n2,1,"));

        var package = Pack("LMGoals.vmr");

        // One header and 93 tasks. A surviving blank row or a newline at the end would raise the
        // count.
        Assert.Equal(1 + 93, package.Text("LMX/sequence").Split('\n').Length);
        Assert.Equal(3 + 10, package.Text("LMX/segments_balance").Split('\n').Length);
    }

    [Fact]
    public void The_version_changes_with_the_content_and_only_then()
    {
        // Listing the same colours in another order changes nothing, but one step in one colour
        // must give a new version.
        Assert.Equal(VersionWith("r=E01020 b=3050F0"), VersionWith("b=3050F0 r=E01020"));
        Assert.NotEqual(VersionWith("r=E01020 b=3050F0"), VersionWith("r=E01020 b=3050F1"));

        Version VersionWith(string colors)
        {
            workspace.Write("pictures/basic.txt", Picture("b_flag", Flag, colors));
            Assert.Empty(workspace.Pack());
            return Version.Parse(Encoding.UTF8.GetString(workspace.Packed("version.txt")));
        }
    }

    [Fact]
    public void Sorting_moves_whole_pictures_with_their_comments()
    {
        var harder = "# Mind the handles.\n" + Picture("b_cup", "RRRRR RbRbR bRRRb bbRbb bRRRb");
        var easier = Picture("b_bar", Bars(5, 1));
        workspace.Write("basic.txt", "# The set.\n\n" + harder + easier);

        PictureCommands.Sort(workspace.PathOf("basic.txt"), []);

        // The comment above b_cup moves with it, while the one set off by a blank line stays on
        // top. The sorted file ends in a single newline, so the last of the two that Picture
        // writes is cut off.
        Assert.Equal("# The set.\n\n" + easier + harder[..^1], workspace.Read("basic.txt"));
    }

    public void Dispose() => workspace.Dispose();

    private Package Pack(string name)
    {
        Assert.Empty(workspace.Pack());
        return workspace.Open(name);
    }

    /// <summary>
    /// Bars(5, 1) gives "RRRRR bbbbb bbbbb bbbbb bbbbb".
    /// </summary>
    private static string Bars(int size, int filledRows) =>
        string.Join(' ', Enumerable.Range(0, size).Select(row => new string(row < filledRows ? 'R' : 'b', size)));
}
