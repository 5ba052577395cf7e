/*
 * Takes the shipped content package, spoils one thing in it and checks that it is refused. Damage
 * cases go through Apply and Open to PackageCheck.FirstFault, which must name the expected fault.
 * Attack cases are built by Attacked, written where a download lands and given to
 * LMDataLoader.CheckPackPlayable, with a limit on memory. The shipped package itself has to pass,
 * and its served pictures are counted by kind.
 */
using System.Text;
using static Lumigrid.Tests.Content.DamagedLevels;

namespace Lumigrid.Tests.Content;

/// <summary>What a downloaded package must hold before it may replace the working copy.</summary>
public sealed class PackageCheckTests : IDisposable
{
    private const string Package = LMDataLoader.PackName;

    private readonly TestGame game = TestGame.PastTutorial();
    private readonly VMRPackageParser parser = new();

    /// <summary>
    /// Apply turns each value into a change of one resource. Missing has no arm of its own there
    /// and takes the default, so a new value without an arm would just remove the resource.
    /// </summary>
    public enum Damage
    {
        IndexPastPalette,
        Sides20000,
        OtherPicture,
        TenRunsInARow,
        TenColourRunsInARow,
        SixColours,
        LongerThanALevel,
        Missing,
    }

    /// <summary>
    /// Each row holds the damage, the resource it is done to and a part of the fault expected.
    /// Where a picture is damaged, the fault may name its level: spoiling LMX/1/2/2/3 is reported
    /// for LMX/1/2/1/3. The rows ending in a bare colon ask only that the fault belongs to that
    /// path, which shows that the check reaches that kind of picture.
    /// </summary>
    public static TheoryData<Damage, string, string> Damages => new()
    {
        { Damage.IndexPastPalette, "LMX/1/1/1/1", "colour index 127 in a palette of" },
        { Damage.Sides20000, "LMX/1/6/1/2", "a grid of 20000x20000" },
        { Damage.Sides20000, "LMX/1/2/2/3", "LMX/1/2/1/3: the level or its picture does not read" },
        { Damage.OtherPicture, "LMX/1/3/2/1", "a grid of 10x10 for a picture of 15x15" },
        { Damage.TenRunsInARow, "LMX/1/6/1/1", "a line of 10 runs; at most 9 fit" },
        { Damage.TenColourRunsInARow, "LMX/1/5/1/7", "a line of 10 runs; at most 9 fit" },
        { Damage.SixColours, "LMX/1/5/1/9", "6 colours to fill with, where the board offers 5" },
        { Damage.LongerThanALevel, "LMX/1/4/1/1", "where at most 1932 fit" },
        { Damage.Missing, "LMX/1/5/2/4", "LMX/1/5/1/4: missing" },
        { Damage.Missing, "LMX/3/1/1", "LMX/3/1/1: missing" },
        { Damage.IndexPastPalette, "LMX/2/2031/7/2/1/19", "LMX/2/2031/7/2/1/19: " },
        { Damage.IndexPastPalette, "LMX/4/winter2033/2/1/9", "LMX/4/winter2033/2/1/9: " },
        { Damage.IndexPastPalette, "LMX/6/1/3", "LMX/6/1/3: " },
        { Damage.IndexPastPalette, "LMX/7/2/1/20", "LMX/7/2/1/20: " },
    };

    /// <summary>Downloads made to be installed and then to break every later start.</summary>
    public enum Attack
    {
        TextsInflatingTo1900MB,
        TextsInflatingTo300MB,
        EmptyTexts,
        GarbageTexts,
        EmptyTitles,
        LevelWithNoFilledCell,
        LevelNeedingAGuess,
        TitleOfAHundredThousandCharacters,
        TextWithAControlCharacter,
        CutOneByteShort,
        Cut13BytesShort,
        Cut100BytesShort,
        UnsortedTable,
        OneBodyUnderManyLengths,
    }

    /// <summary>
    /// Taken from the enum, so a new attack is tested without being listed here. It needs an arm in
    /// Attacked, where the default builds the shared body.
    /// </summary>
    public static TheoryData<Attack> Attacks => new(Enum.GetValues<Attack>());

    public void Dispose()
    {
        // The parser goes before the game, since the package it last opened lies in the game's
        // folder.
        parser.Dispose();
        game.Dispose();
    }

    [Fact]
    public void The_shipped_package_passes_and_serves_every_kind_of_picture()
    {
        Assert.True(LMDataLoader.CheckPackPlayable(TestPackage.ShippedPath(Package)));

        Assert.True(parser.Initialize(TestPackage.ShippedPath(Package)));
        var served = PackageCheck.Served(parser).ToList();
        // The first five characters of a level's path give its kind. The flag is true for kinds
        // whose pictures may be absent from a package: LMX/2 and LMX/4.
        Assert.Equal(
            [("LMX/1", false), ("LMX/2", true), ("LMX/3", false), ("LMX/4", true), ("LMX/6", false), ("LMX/7", false)],
            served.Select(paths => (paths.Level[..5], paths.IfPresent)).Distinct().Order());

        // Two pools of dailies over ten years, two cards of nine in each of four events a year, three bonus levels,
        // twice twenty secret ones.
        var counts = served.CountBy(paths => paths.Level[..5]).ToDictionary();
        // Ten years with two leap days are 3652 days, so two pools make 7304 dailies. Four events
        // a year over ten years, with 18 cards each, make 720.
        Assert.Equal((2 * 3652, 4 * 10 * 18, 3, 2 * 20), (counts["LMX/2"], counts["LMX/4"], counts["LMX/6"], counts["LMX/7"]));
        // The shipped package holds even the levels that are allowed to be absent.
        Assert.All(served, paths => Assert.True(parser.ContainsHash(HashValue.Hash(paths.Level)), paths.Level));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_package_with_one_unplayable_picture_is_refused_for_it(Damage damage, string path, string fault)
    {
        var package = TestPackage.Shipped(Package);
        Apply(damage, package, path);

        // The package must still open, so that the fault comes from the check of its pictures and
        // not from the parser.
        Assert.True(Open(package.ToBytes()));
        // FirstFault returns null for a package without faults; the empty string then fails the
        // search.
        Assert.Contains(fault, PackageCheck.FirstFault(parser) ?? "", StringComparison.Ordinal);
    }

    // A goal date keeps the picture it was given, which a package with a shorter secret set would leave missing.
    [Fact]
    public void A_package_must_go_on_serving_the_pictures_that_goal_dates_were_given()
    {
        var secret = Controllers.Feature.Goals.SecretLevelsData.Data;
        var given = secret.AssignLevelIfEmpty(new DateTime(2027, 1, 4));
        Assert.NotNull(given);
        // given.Level counts from 0 and the paths from 1. With a Level of 4 the picture is number
        // 5, while the category is cut to 4, so a check that only walked the category would not
        // miss it.
        var paths = LMDataLoader.PathsOf(secret.RootOf(given.Dif), given.Level + 1);
        var package = TestPackage.Shipped(Package).WithCategory(secret.CountPath, given.Level).Without(paths.Level).Without(paths.Picture);

        Assert.True(Open(package.ToBytes()));
        Assert.Equal($"{paths.Level}: missing", PackageCheck.FirstFault(parser));
    }

    [Theory]
    [MemberData(nameof(Attacks))]
    public void An_attacked_download_is_refused_without_a_large_allocation(Attack attack)
    {
        var path = game.PathOf("Server_" + Package);
        File.WriteAllBytes(path, Attacked(attack));

        // The package is built and written before this reading, so only the check is measured. The
        // counter covers this thread alone: work moved to another thread would escape the limit of
        // 64 MB.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.False(LMDataLoader.CheckPackPlayable(path), attack.ToString());
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 << 20);
    }

    internal static byte[] Attacked(Attack attack)
    {
        var shipped = TestPackage.Shipped(Package);
        var garbage = new byte[200 << 10];
        // The fixed seed gives the same garbage on each run.
        new Random(26).NextBytes(garbage);
        return attack switch
        {
            Attack.TextsInflatingTo1900MB => shipped.Compressed().WithBomb(GameData.LocalizationResource, 1920, 1_900_000_000).ToBytes(),
            Attack.TextsInflatingTo300MB => shipped.Compressed().WithBomb(GameData.LocalizationResource, 320, 300_000_000).ToBytes(),
            Attack.EmptyTexts => shipped.With(GameData.LocalizationResource, []).ToBytes(),
            Attack.GarbageTexts => shipped.With(GameData.LocalizationResource, garbage).ToBytes(),
            Attack.EmptyTitles => shipped.With(GameData.LocalizationContent, []).ToBytes(),
            Attack.LevelWithNoFilledCell => shipped.Changing("LMX/1/2/1/1", Blank).ToBytes(),
            Attack.LevelNeedingAGuess => shipped.Changing("LMX/1/2/1/1", TwoWays).ToBytes(),
            Attack.TitleOfAHundredThousandCharacters => Retexted(shipped, GameData.LocalizationContent, "\u202E" + new string('W', 100_000)).ToBytes(),
            Attack.TextWithAControlCharacter => Retexted(shipped, GameData.LocalizationResource, "Play\u0007").ToBytes(),
            Attack.CutOneByteShort => shipped.ToBytes()[..^1],
            Attack.Cut13BytesShort => shipped.ToBytes()[..^13],
            Attack.Cut100BytesShort => shipped.ToBytes()[..^100],
            Attack.UnsortedTable => Unsorted(shipped.ToBytes()),

            // Some 330,000 such paths fit in a download: 4 MB inflated for each of them kept a core busy for minutes.
            _ => shipped.Compressed().WithSharedBody(paths: 100, length: 4 << 20).ToBytes(),
        };
    }

    // The table's first key says this in every language.
    private static TestPackage Retexted(TestPackage package, string table, string text)
    {
        // The header row tells how many columns to fill. With three columns the first key's row
        // becomes "key,text,text". The text is joined without quoting, so it must hold no comma or
        // line feed.
        var rows = Encoding.UTF8.GetString(package[table]).Split('\n');
        rows[1] = string.Join(',', [rows[1].Split(',')[0], .. Enumerable.Repeat(text, rows[0].Split(',').Length - 1)]);
        return package.With(table, Encoding.UTF8.GetBytes(string.Join('\n', rows)));
    }

    // The first daily of the second year loses its hash, and with it the table its order.
    private static byte[] Unsorted(byte[] package)
    {
        var hash = HashValue.Hash(DCLevelProvider.DateHash(DCLevelProvider.DcStartDate.PlusMonths(12), 1, LMDataLoader.LevelKind));
        var records = 13 + (6 * BitConverter.ToInt32(package, 5));
        // A record takes 12 bytes and starts with its hash; the records follow a header of 13
        // bytes and 6 bytes for each category. With 10 categories they start at 73, and the third
        // is at 97. Single throws if the hash is not there exactly once, so the case cannot
        // quietly leave the package sound.
        var record = Enumerable.Range(0, BitConverter.ToInt32(package, 9)).Select(i => records + (12 * i)).Single(at => BitConverter.ToUInt32(package, at) == hash);
        package.AsSpan(record, 4).Clear();
        return package;
    }

    private static void Apply(Damage damage, TestPackage package, string path)
    {
        // The result is dropped, so each call has to alter the package it is given. In the arms
        // that write cells, level[8] is the palette's length in bytes, and adding it to
        // IndexesStart gives the first cell. Two colours in turn make ten runs out of ten cells,
        // as a change of colour ends a run without a gap.
        _ = damage switch
        {
            Damage.IndexPastPalette => package.Changing(path, IndexPastPalette),
            Damage.Sides20000 => package.Changing(path, resource => Sized(resource, 20000, 20000)),
            Damage.OtherPicture => package.With(path, package["LMX/1/4/2/1"]),

            // A row of 20 that alternates between ink (1) and white (0).
            Damage.TenRunsInARow => package.Changing(path, level => Array.ForEach([.. Enumerable.Range(0, 20)], x => level[IndexesStart + level[8] + x] = (byte)(x % 2))),
            // A multicolour row of 10 that is all ink, of two colours in turn.
            Damage.TenColourRunsInARow => package.Changing(path, level => Array.ForEach([.. Enumerable.Range(0, 10)], x => level[IndexesStart + level[8] + x] = (byte)(1 + (x % 2)))),
            // The white of a palette of six made a colour: the board's palette shows five, and the rest cannot be chosen.
            Damage.SixColours => package.Changing(path, level => BitConverter.TryWriteBytes(level.AsSpan(IndexesStart), 0xFF204080u)),
            Damage.LongerThanALevel => package.With(path, package[path], claimedLength: 5000),
            _ => package.Without(path),
        };
    }

    private bool Open(byte[] bytes)
    {
        var path = game.PathOf("candidate.vmr");
        File.WriteAllBytes(path, bytes);
        return parser.Initialize(path);
    }
}
