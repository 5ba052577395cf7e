using Lumigrid.Packer.Formats;
using Lumigrid.Packer.Pictures;
using Lumigrid.Packer.Sources;

namespace Lumigrid.Packer.Packs;

/// <summary>OneLineData.vmr: the orders in which the one-line mode plays the five difficulty sets.</summary>
public static class OneLinePack
{
    private const int MapCount = 13;
    private const byte BasicDifficulty = 4;

    // In the order of the source's columns, each with its value in the game's difficulty enum.
    private static readonly (PictureSet Set, byte Difficulty)[] Sets =
    [
        (PictureSet.Basic, BasicDifficulty), (PictureSet.Easy, 0), (PictureSet.Medium, 1),
        (PictureSet.Hard, 2), (PictureSet.Expert, 5),
    ];

    private readonly record struct Stretch(int From, int To);

    private readonly record struct Item(byte Difficulty, int Level);

    public static byte[] Build(string path, PictureLibrary library, Problems problems)
    {
        var rows = Csv.Read(path, problems).Skip(1).ToList();
        if (rows.Count != MapCount)
            problems.Add(new Location(path), $"{rows.Count} maps; the game has {MapCount}");

        var package = new PackageWriter(problems);
        foreach (var (index, row) in rows.Index())
        {
            var name = $"map_{index}";
            var cells = row.Cells.Skip(1).Take(Sets.Length);
            Stretch[] stretches = [.. cells.Select(ParseStretch).OfType<Stretch>()];
            if (row.Cells[0] == name && stretches.Length == Sets.Length)
                package.Add($"LMX/{name}", Write(Road(stretches, library)), row.At);
            else
                problems.Add(row.At, $"expected {name} and a stretch such as 10-95 for each of the {Sets.Length} sets");
        }
        return package.ToBytes();
    }

    private static Stretch? ParseStretch(string cell) =>
        cell.Split('-') is [var first, var last]
        && int.TryParse(first, out var from) && int.TryParse(last, out var to) && from < to
            ? new Stretch(from, to)
            : null;

    /// <summary>Spreads each set evenly over its stretch, so the road holds every level once whatever the sets' sizes.</summary>
    private static List<Item> Road(Stretch[] stretches, PictureLibrary library) =>
    [
        .. from column in Sets.Zip(stretches, (entry, stretch) => (entry.Set, entry.Difficulty, Stretch: stretch))
           let count = library[column.Set].Count
           from level in Enumerable.Range(0, count)
           orderby column.Stretch.From + (double)(column.Stretch.To - column.Stretch.From) * level / count
           select new Item(column.Difficulty, level),
    ];

    private static byte[] Write(List<Item> road) => Binary.Bytes(writer =>
    {
        var basics = Enumerable.Range(0, road.Count).Where(place => road[place].Difficulty == BasicDifficulty).ToList();
        writer.Write(basics.Count);
        foreach (var item in road)
        {
            writer.Write(item.Difficulty);
            writer.Write(item.Level);
        }

        // The game skips four bytes between the items and the basics.
        writer.Write(0);
        basics.ForEach(writer.Write);
    });
}
