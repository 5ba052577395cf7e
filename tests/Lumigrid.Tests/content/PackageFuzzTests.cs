using System.Globalization;
using Xunit.Abstractions;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Lumigrid.Tests.Content;

/// <summary>
/// Random damage to the shipped content package, checked as a download is. LUMIGRID_FUZZ_MUTATIONS sets how many
/// packages are tried, and LUMIGRID_FUZZ_SEED the first of their seeds.
/// </summary>
public sealed class PackageFuzzTests(ITestOutputHelper output) : IDisposable
{
    private const int DefaultMutations = 200;

    // The whole shipped package takes about a tenth of this to check.
    private const long MostBytesAllocated = 64 << 20;

    private readonly TestGame game = TestGame.PastTutorial();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_damaged_package_is_refused_without_an_escape_or_a_large_allocation_and_one_accepted_plays()
    {
        var layout = new PackageLayout(File.ReadAllBytes(TestPackage.ShippedPath(LMDataLoader.PackName)));
        var (first, count) = (Setting("LUMIGRID_FUZZ_SEED", 1), Setting("LUMIGRID_FUZZ_MUTATIONS", DefaultMutations));
        // The check is made here, as a download's is on the main thread, and the packages are tried side by side on workers.
        var (check, serving) = (LMDataLoader.PlayableCheck(), PackageCheck.Serving.OfThisGame());
        var accepted = Enumerable.Range(first, count).AsParallel().Count(seed => Try(layout, seed, check, serving));
        output.WriteLine($"{accepted} of {count} damaged packages accepted");
    }

    // Hashes of the resource table changed so that it is out of order, which once left the later dailies unchecked.
    [Theory]
    [InlineData(705997)]
    [InlineData(707980)]
    [InlineData(714797)]
    [InlineData(718026)]
    public void A_damage_that_once_got_through_is_refused(int seed) =>
        Assert.False(Try(
            new PackageLayout(File.ReadAllBytes(TestPackage.ShippedPath(LMDataLoader.PackName))),
            seed,
            LMDataLoader.PlayableCheck(),
            PackageCheck.Serving.OfThisGame()));

    private bool Try(PackageLayout layout, int seed, Func<string, bool> check, PackageCheck.Serving serving)
    {
        var (bytes, at) = layout.Mutated(new Random(seed));
        var path = game.PathOf($"Server_{seed}_{LMDataLoader.PackName}");
        File.WriteAllBytes(path, bytes);
        try
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var isAccepted = Check(check, path, seed);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.True(allocated < MostBytesAllocated, $"Seed {seed} allocated {allocated >> 20} MB (LUMIGRID_FUZZ_SEED={seed} replays it).");
            if (isAccepted)
            {
                AssertPlays(path, layout, at, seed, serving);
            }

            return isAccepted;
        }
        finally
        {
            File.Delete(path);
        }
    }

    private static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    private static bool Check(Func<string, bool> check, string path, int seed)
    {
        try
        {
            return check(path);
        }
        catch (Exception exception)
        {
            throw new Xunit.Sdk.XunitException($"Seed {seed} escaped the check: {exception}");
        }
    }

    // The rest is the shipped package's, which passes. A category that grew serves pictures that the shipped one does not.
    private static void AssertPlays(string path, PackageLayout layout, int at, int seed, PackageCheck.Serving serving)
    {
        using var package = new VMRPackageParser();
        Assert.True(package.Initialize(path));
        var added = layout.IsInTables(at) ? PackageCheck.Served(package, serving).Except(layout.Served) : [];
        var served = added.Concat(layout.Touched(at)).Where(paths => !paths.IfPresent || package.ContainsHash(HashValue.Hash(paths.Level)));
        foreach (var paths in served)
        {
            var picture = LMDataLoader.PictureIn(package, (paths.Level, paths.Picture));
            Assert.True(picture.size.X > 0, $"Seed {seed} was accepted with {paths.Level} empty.");
            picture.UnloadTexture();
        }
    }

    /// <summary>Where the shipped package keeps what each served picture is built of.</summary>
    private sealed class PackageLayout
    {
        private readonly byte[] shipped;
        private readonly int categories;
        private readonly int data;
        private readonly List<(Range Place, (string, string, bool) Paths)> places = [];

        public PackageLayout(byte[] shipped)
        {
            this.shipped = shipped;
            categories = (int)ReadUInt32LittleEndian(shipped.AsSpan(5));
            var records = new Dictionary<uint, int>();
            var (resources, recordsStart) = ((int)ReadUInt32LittleEndian(shipped.AsSpan(9)), 13 + (6 * categories));
            for (var i = 0; i < resources; i++)
            {
                records[ReadUInt32LittleEndian(shipped.AsSpan(recordsStart + (12 * i)))] = recordsStart + (12 * i);
            }

            using var parser = new VMRPackageParser();
            parser.Initialize(TestPackage.ShippedPath(LMDataLoader.PackName));
            Served = [.. PackageCheck.Served(parser)];
            data = recordsStart + (12 * resources);
            foreach (var paths in Served)
            {
                foreach (var record in new[] { paths.Level, paths.Picture }.Select(part => records[HashValue.Hash(part)]))
                {
                    var start = data + (int)ReadUInt32LittleEndian(shipped.AsSpan(record + 4));
                    places.Add((record..(record + 12), paths));
                    places.Add((start..(start + (int)ReadUInt32LittleEndian(shipped.AsSpan(record + 8))), paths));
                }
            }
        }

        public List<(string Level, string Picture, bool IfPresent)> Served { get; }

        public bool IsInTables(int at) => at < data;

        public IEnumerable<(string Level, string Picture, bool IfPresent)> Touched(int at) =>
            places.Where(place => at >= place.Place.Start.Value && at < place.Place.End.Value).Select(place => place.Paths).Distinct();

        /// <summary>
        /// One byte changed, mostly where a number is: the header or the colour indexes of a served level or picture, its
        /// record, or a count of the category table; else anywhere.
        /// </summary>
        public (byte[] Bytes, int At) Mutated(Random random)
        {
            var (start, end) = places[random.Next(places.Count)].Place.GetOffsetAndLength(shipped.Length) is var (offset, length)
                ? (offset, offset + length)
                : default;
            var at = random.Next(10) switch
            {
                < 4 => start + random.Next(Math.Min(13, end - start)),
                < 6 => start + random.Next(end - start),
                < 8 => end - 1 - random.Next(Math.Min(400, end - start)),
                8 => 13 + (6 * random.Next(categories)) + 4 + random.Next(2),
                _ => random.Next(shipped.Length),
            };
            var bytes = shipped.ToArray();
            bytes[at] = random.Next(4) switch
            {
                0 => 0x7F,
                1 => 0xFF,
                2 => 0,
                _ => (byte)random.Next(256),
            };
            return (bytes, at);
        }
    }
}
