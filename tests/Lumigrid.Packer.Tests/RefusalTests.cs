/*
 * Gives the packer broken sources and checks that each is refused with one problem that names the
 * file, the line and the reason. Picture and text cases come from BadFiles and are written beside
 * sound sources that have already been packed, so the earlier output can be compared. Table cases
 * make one edit to a shipped table. Both end in AssertRefused, which packs the workspace again.
 * The hash clash is tried on PackageWriter directly.
 */
using Lumigrid.Packer.Formats;
using Lumigrid.Packer.Sources;
using static Lumigrid.Packer.Tests.Workspace;

namespace Lumigrid.Packer.Tests;

public sealed class RefusalTests : IDisposable
{
    private const string Flag = "RRRRR RRRRb Rbbbb Rbbbb Rbbbb";
    /// <summary>
    /// Flag turned left to right with its two colours exchanged. It must still count as a
    /// duplicate, so neither change makes a new picture.
    /// </summary>
    private const string MirroredFlag = "BBBBB rBBBB rrrrB rrrrB rrrrB";
    /// <summary>
    /// A shape unlike Flag, so that only the repeated id is wrong.
    /// </summary>
    private const string Steps = "RRRRR RRRRb RRRbb RRbbb Rbbbb";
    private const string Stripes = "AAAAA BBBBB CCCCC DDDDD EEE..";
    /// <summary>
    /// Leaves out e, which each case adds in a colour of its own.
    /// </summary>
    private const string Inks = "a=FF0000 b=00FF00 c=0000FF d=000000";
    private const string Basic = "pictures/basic.txt";
    private const string Multicolor = "pictures/multicolor.txt";

    private readonly Workspace workspace = new();

    public static TheoryData<string, string, int, string> BadFiles => new()
    {
        { Basic, Picture("b_a", "Rbbbb bRbbb bbbbb bbbbb RRRRR"), 1, "4 cells open (?)\n     1 ??...\n     2 ??..." },
        { Basic, Picture("b_a", Flag) + Picture("b_a", Steps), 10, "duplicate id" },
        { Basic, Picture("b_a", Flag) + Picture("b_b", MirroredFlag), 10, "duplicate picture" },
        { Basic, Picture("e_a", Flag), 1, "must start with 'b_'" },
        { Basic, Picture("b_a.b", Flag), 1, "a-z, 0-9 and _" },
        { Basic, Picture("b_a", Flag + " RRRRR"), 1, "wrong size: 6 rows" },
        { Basic, Picture("b_a", Flag + "b"), 8, "wrong size: 6 cells" },
        { Basic, Picture("b_a", "X" + Flag[1..]), 4, "'X' is not in" },
        { Basic, Picture("b_a", Flag, "r=E01020 b=3050F0 g=red"), 3, "not a colour" },
        { Basic, Picture("b_a", Flag).Replace("圖", ""), 2, "missing title" },
        { Basic, Picture("b_a", Flag.ToLowerInvariant()), 1, "no cell is filled" },
        { "pictures/basics.txt", Picture("b_a", Flag), 1, "name the file after its set" },
        { "pictures/expert.txt", Picture("ex_a", Repeat("Rb", 10) + Repeat(" " + Repeat("R", 20), 19)), 1, "row 1 has 10 runs" },
        { Multicolor, Picture("mc_a", Stripes.Replace('.', 'F'), Inks + " e=FF00FF f=00FFFF"), 1, "6 colours besides white" },
        { Multicolor, Picture("mc_a", Stripes, Inks + " e=4B0000"), 1, "000000 and 4B0000 are too similar" },
        { Multicolor, Picture("mc_a", Stripes, Inks + " e=B4FFFF"), 1, "FFFFFF and B4FFFF are too similar" },
        { Multicolor, Picture("mc_a", Stripes.Replace('.', 'a'), Inks + " e=FF00FF"), 1, "are white" },
        { "texts/a.csv", "key,en,fr,de,zh\n", 1, "first line" },
        { "texts/a.csv", TextHeader + "a,\"two\nlines\",b,c,d\nb,a, ,c,d\n", 4, "fr-CA cell is missing" },
        { "texts/a.csv", TextHeader + "a,Yes, please,b,c,d\n", 2, "double quotes" },
        { "texts/a.csv", TextHeader + "a,\"b,c,d,e\n", 2, "never closed" },
        { "texts/a.csv", TextHeader + "a,{0} {1},{1} {0},{0},{0:N0}{1}\n", 2, "placeholders of de" },
        { "texts/z.csv", TextHeader + "OK,a,b,c,d\n", 2, "duplicate text key" },
        { "texts/z.csv", TextHeader + "t_flag,a,b,c,d\n", 2, "duplicate text key" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_is_named_with_its_line_and_the_earlier_output_stays(string file, string text, int line, string reason)
    {
        workspace.Write("pictures/tutorial.txt", Picture("t_flag", "RRRRR RRRRR Rbbbb Rbbbb Rbbbb"));
        // The z.csv cases clash with this key, despite the capitals of OK, and with the id of the
        // picture above.
        workspace.Write("texts/common.csv", TextHeader + "ok,OK,OK,OK,好\n");
        Assert.Empty(workspace.Pack());
        // Taken after a sound pack, to show that a refused one leaves the output as it was.
        var earlier = workspace.AllPacked();

        workspace.Write(file, text);

        AssertRefused(file, line, reason);
        Assert.Equal(earlier, workspace.AllPacked());
    }

    /// <summary>
    /// The newline at the start of some patterns ties them to the start of a row; a bare
    /// "1,2,tg_dc_lvls" could also match inside a row for day 11 or 21.
    /// </summary>
    [Theory]
    [InlineData("goals/sequence.csv", "31,3,tg_dc_lvls\n", "", 1, "92 tasks")]
    [InlineData("goals/sequence.csv", "\n1,2,tg_dc_lvls", "\n1,2,tg_any_lvls", 3, "duplicate kind in one day")]
    [InlineData("goals/sequence.csv", "\n1,2,tg_dc_lvls", "\n1,2", 3, "not a task kind")]
    [InlineData("goals/segments_balance.csv", "task,unit", "segment,unit", 2, "after the kind column")]
    [InlineData("goals/segments_balance.csv", "tg_any_lvls,2", "tg_any_lvls,0", 4, "at least 1")]
    [InlineData("goals/segments_balance.csv", "Use hints,hints,tg_hints,1,1,1,2,2,3", "", 1, "no targets for tg_hints")]
    [InlineData("maps/one-line.csv", "map_1,0-8", "map_1,8-0", 3, "a stretch")]
    public void A_broken_table_is_refused(string file, string sound, string broken, int line, string reason)
    {
        // If a shipped table no longer holds the sound text, Replace changes nothing and the test
        // fails for want of a problem.
        workspace.Write(file, workspace.Read(file).Replace(sound, broken));

        AssertRefused(file, line, reason);
    }

    [Fact]
    public void Two_paths_with_one_hash_are_refused()
    {
        // Among 300,000 paths there are about 45 billion pairs for some 4.3 billion hash values,
        // so around ten clashes can be expected. The paths and the hash are fixed, so each run
        // finds the same twins.
        var twins = Enumerable.Range(0, 300_000).Select(n => $"LMX/{n}").GroupBy(PathHash.Of).First(paths => paths.Count() > 1);
        var problems = new Problems();
        var package = new PackageWriter(problems);

        foreach (var path in twins)
            package.Add(path, [1], new Location("source"));

        // Grouping keeps the order of the paths, so the second one added is refused and the reason
        // names the first.
        Assert.Contains($"same hash as {twins.First()}", Assert.Single(problems).Reason);
    }

    public void Dispose() => workspace.Dispose();

    private void AssertRefused(string file, int line, string reason)
    {
        // Exactly one problem is allowed, so a mistake that sets off further complaints fails
        // here.
        var problem = Assert.Single(workspace.Pack());
        Assert.Equal((Path.GetFullPath(workspace.PathOf(file)), line), (problem.At.File, problem.At.Line));
        Assert.Contains(reason, problem.Reason);
    }

    private static string Repeat(string text, int times) => string.Concat(Enumerable.Repeat(text, times));
}
