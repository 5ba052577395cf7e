/*
 * Lays out the main package by giving each picture and text table its path under LMX. Build walks
 * the sections in turn, and AddGroup and AddPicture turn sets of pictures into numbered level and
 * colour resources. All sections write to one PackageWriter and take their bodies from one
 * dictionary, so a picture used in several places is stored once.
 */
using Lumigrid.Packer.Formats;
using Lumigrid.Packer.Pictures;
using Lumigrid.Packer.Sources;
using Lumigrid.Packer.Texts;

namespace Lumigrid.Packer.Packs;

/// <summary>LMData.vmr: every level, colour picture and text table.</summary>
public sealed class MainPack(PictureLibrary library, Problems problems)
{
    private const int FirstYear = 2026;
    /// <summary>
    /// The last year is included. Both the daily puzzles and the yearly event ids follow this
    /// range.
    /// </summary>
    private const int LastYear = 2035;
    private const int LevelsPerCard = 9;
    private const int LevelKind = 1;
    private const int ColorsKind = 2;

    // These codes are the package's own; they are not the values of the game's difficulty enum.
    private static readonly (PictureSet Set, int Code)[] DifficultySets =
    [
        (PictureSet.Basic, 1), (PictureSet.Easy, 2), (PictureSet.Medium, 3),
        (PictureSet.Hard, 4), (PictureSet.Colored, 5), (PictureSet.Expert, 6),
    ];

    private readonly PackageWriter package = new(problems);
    /// <summary>
    /// PackageWriter recognises a repeated body by array reference, so each picture must be
    /// serialised only once, here. Looking up a picture that is not in library.All throws.
    /// </summary>
    private readonly Dictionary<Picture, PictureResources> resources = library.All.ToDictionary(p => p, PictureResources.Of);

    /// <summary>
    /// Call it once for each instance, since a second call would add the same categories again and
    /// throw. Bodies are stored in the order they are first added, so moving a section changes the
    /// bytes, and with them the version.
    /// </summary>
    public byte[] Build(string textsFolder)
    {
        foreach (var (set, code) in DifficultySets)
            AddGroup($"LMX/1/{code}", library[set]);
        AddDailyPuzzles();
        AddGroup("LMX/3", library[PictureSet.Tutorial]);
        AddEventCards();
        AddTexts(textsFolder);
        AddEventTexts(Path.Combine(textsFolder, "events"));
        AddGroup("LMX/6", library[PictureSet.Bonus]);
        AddSecretLevels();
        return package.ToBytes();
    }

    private void AddDailyPuzzles()
    {
        var first = new DateOnly(FirstYear, 1, 1);
        // Counts up to 1 January after the last year, leap days included: 3652 days for 2026 to
        // 2035.
        var days = new DateOnly(LastYear + 1, 1, 1).DayNumber - first.DayNumber;
        foreach (var (index, set) in PictureSet.Daily.Index())
        {
            var pool = library[set];
            // With 10 pictures the stride is 3, and the days take 0, 3, 6, 9, 2, 5, 8, 1, 4, 7
            // before starting over. An empty pool gets a stride of 1, and the loop condition then
            // keeps the remainder from dividing by zero.
            var stride = MixingStride(pool.Count);
            for (var day = 0; day < days && pool.Count > 0; day++)
            {
                var date = first.AddDays(day);
                // The day is the resource number: 5 March 2026 in the first set has its level at
                // LMX/2/2026/3/1/1/5. Unlike AddGroup, this registers no category.
                AddPicture($"LMX/2/{date.Year}/{date.Month}/{index + 1}", date.Day, pool[day * stride % pool.Count]);
            }
        }
    }

    /// <summary>
    /// A pool is sorted by difficulty. A stride near its golden section mixes easy days with hard ones, and one that shares no
    /// factor with the count visits every picture before any comes again.
    /// </summary>
    private static int MixingStride(int count) =>
        Enumerable.Range((int)(count * 0.382), count + 2)
            .First(stride => System.Numerics.BigInteger.GreatestCommonDivisor(stride, count) == 1);

    private void AddEventCards()
    {
        foreach (var set in PictureSet.Events)
        {
            // The same cards are entered again for each year, which adds paths but no further
            // bodies.
            foreach (var eventId in EventIds(ThemeOf(set)))
            {
                // Twenty pictures make cards of 9, 9 and 2.
                foreach (var (index, card) in library[set].Chunk(LevelsPerCard).Index())
                    AddGroup($"LMX/4/{eventId}/{index + 1}", card);
            }
        }
    }

    /// <summary>The game counts the first set only and uses that number in both, so a level needs its twin.</summary>
    private void AddSecretLevels()
    {
        // With sets of 12 and 10 pictures, both groups get 10 and the last two of the larger set
        // are left out.
        var count = PictureSet.Secret.Min(set => library[set].Count);
        foreach (var (index, set) in PictureSet.Secret.Index())
            AddGroup($"LMX/7/{index + 1}", [.. library[set].Take(count)]);
    }

    private void AddTexts(string folder)
    {
        var texts = SourceFolder.Files(folder, "*.csv").SelectMany(path => TextTable.Read(path, problems)).ToList();
        var titles = TextTable.Titles(library.All);
        // The keys are checked across titles and texts together, although the two go into separate
        // tables.
        TextTable.CheckKeys([.. titles, .. texts], problems);
        package.Add("LMX/5/localized_data", TextTable.Write(texts), new Location(folder));
        package.Add("LMX/5/main_content", TextTable.Write(titles), new Location(folder));
    }

    private void AddEventTexts(string folder)
    {
        foreach (var path in SourceFolder.Files(folder, "*.csv"))
        {
            var texts = TextTable.Read(path, problems);
            TextTable.CheckKeys(texts, problems);

            var name = Path.GetFileNameWithoutExtension(path);
            var table = TextTable.Write(texts);
            // A file named after an event theme is stored under that theme with each year added;
            // any other keeps its own name. The years share one array, so the table is stored
            // once.
            foreach (var eventId in PictureSet.Events.Select(ThemeOf).Contains(name) ? EventIds(name) : [name])
                package.Add($"LMX/5/{eventId}", table, new Location(path));
        }
    }

    private void AddGroup(string root, IReadOnlyList<Picture> pictures)
    {
        package.AddCategory($"{root}/{LevelKind}", pictures.Count);
        package.AddCategory($"{root}/{ColorsKind}", pictures.Count);
        // Numbers start at 1 and run without gaps up to the count given to the categories.
        foreach (var (index, picture) in pictures.Index())
            AddPicture(root, index + 1, picture);
    }

    private void AddPicture(string root, int number, Picture picture)
    {
        package.Add($"{root}/{LevelKind}/{number}", resources[picture].Level, picture.At);
        package.Add($"{root}/{ColorsKind}/{number}", resources[picture].Colors, picture.At);
    }

    /// <summary>
    /// The slice assumes that every event set's name starts with this prefix: event-spring gives
    /// spring.
    /// </summary>
    private static string ThemeOf(PictureSet eventSet) => eventSet.Name["event-".Length..];

    private static IEnumerable<string> EventIds(string theme) =>
        Enumerable.Range(FirstYear, LastYear - FirstYear + 1).Select(year => $"{theme}{year}");
}
