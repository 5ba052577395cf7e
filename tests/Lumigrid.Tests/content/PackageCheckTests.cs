using static Lumigrid.Tests.Content.DamagedLevels;

namespace Lumigrid.Tests.Content;

/// <summary>What a downloaded package must hold before it may replace the working copy.</summary>
public sealed class PackageCheckTests : IDisposable
{
    private const string Package = LMDataLoader.PackName;

    private readonly TestGame game = TestGame.PastTutorial();
    private readonly VMRPackageParser parser = new();

    public static TheoryData<string, string, string> Damages => new()
    {
        { "a colour index past the palette", "LMX/1/1/1/1", "colour index 127 in a palette of" },
        { "a grid of 20000 a side", "LMX/1/6/1/2", "a grid of 20000x20000" },
        { "a picture that says it is 20000 a side", "LMX/1/2/2/3", "LMX/1/2/1/3: the level or its picture does not read" },
        { "a level of another size than its picture", "LMX/1/3/2/1", "a grid of 10x10 for a picture of 15x15" },
        { "a line of ten runs", "LMX/1/6/1/1", "a line of 10 runs; at most 9 fit" },
        { "more bytes than any level has", "LMX/1/4/1/1", "where at most 1932 fit" },
        { "a counted level without its picture", "LMX/1/5/2/4", "LMX/1/5/1/4: missing" },
        { "a daily picture", "LMX/2/2031/7/2/1/19", "LMX/2/2031/7/2/1/19: " },
        { "an event level", "LMX/4/winter2033/2/1/9", "LMX/4/winter2033/2/1/9: " },
        { "the tutorial's picture", "LMX/3/1/1", "LMX/3/1/1: missing" },
        { "a bonus level", "LMX/6/1/3", "LMX/6/1/3: " },
        { "a secret level of the hard ones", "LMX/7/2/1/20", "LMX/7/2/1/20: " },
    };

    public void Dispose()
    {
        parser.Dispose();
        game.Dispose();
    }

    [Fact]
    public void The_shipped_package_passes_and_serves_every_kind_of_picture()
    {
        Assert.True(LMDataLoader.CheckPackPlayable(TestPackage.ShippedPath(Package)));

        Assert.True(parser.Initialize(TestPackage.ShippedPath(Package)));
        var served = PackageCheck.Served(parser).ToList();
        Assert.Equal(
            [("LMX/1", false), ("LMX/2", true), ("LMX/3", false), ("LMX/4", true), ("LMX/6", false), ("LMX/7", false)],
            served.Select(paths => (paths.Level[..5], paths.IfPresent)).Distinct().Order());

        // Two pools of dailies over ten years, two cards of nine in each of four events a year, three bonus levels,
        // twice twenty secret ones.
        var counts = served.CountBy(paths => paths.Level[..5]).ToDictionary();
        Assert.Equal((2 * 3652, 4 * 10 * 18, 3, 2 * 20), (counts["LMX/2"], counts["LMX/4"], counts["LMX/6"], counts["LMX/7"]));
        Assert.All(served, paths => Assert.True(parser.ContainsHash(HashValue.Hash(paths.Level)), paths.Level));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_package_with_one_unplayable_picture_is_refused_for_it(string damage, string path, string fault)
    {
        var package = TestPackage.Shipped(Package);
        Damage(package, damage, path);

        Assert.True(Open(package.ToBytes()));
        Assert.Contains(fault, PackageCheck.FirstFault(parser) ?? "", StringComparison.Ordinal);
    }

    private static void Damage(TestPackage package, string damage, string path)
    {
        switch (damage)
        {
            case "a grid of 20000 a side":
                package.Changing(path, level => Sized(level, 20000, 20000));
                break;
            case "a picture that says it is 20000 a side":
                package.Changing(path, picture => Sized(picture, 20000, 20000));
                break;
            case "a level of another size than its picture":
                package.With(path, package["LMX/1/4/2/1"]);
                break;
            case "a line of ten runs":
                package.Changing(path, level => Array.ForEach([.. Enumerable.Range(0, 20)], x => level[IndexesStart + level[8] + x] = (byte)(x % 2)));
                break;
            case "more bytes than any level has":
                package.With(path, package[path], claimedLength: 5000);
                break;
            case "a counted level without its picture" or "the tutorial's picture":
                package.Without(path);
                break;
            default:
                package.Changing(path, IndexPastPalette);
                break;
        }
    }

    private bool Open(byte[] bytes)
    {
        var path = game.PathOf("candidate.vmr");
        File.WriteAllBytes(path, bytes);
        return parser.Initialize(path);
    }
}
