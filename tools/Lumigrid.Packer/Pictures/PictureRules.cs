/*
 * Reports pictures that parsed but break the rules of play. Check runs three checks on each
 * picture, for clue length, colours and solving without a guess, and puts the picture's id before
 * each fault. It then compares the whole list for repeated ids and shapes, so a repeat between
 * sets shows only if the list holds both sets.
 */
using Lumigrid.Packer.Sources;

namespace Lumigrid.Packer.Pictures;

/// <summary>What makes a well-formed picture fair to play and possible to show.</summary>
public static class PictureRules
{
    private const int MaxRunsPerLine = 9;
    private const int MaxInks = 5;

    public static void Check(IReadOnlyList<Picture> pictures, Problems problems)
    {
        foreach (var picture in pictures)
        {
            foreach (var fault in ClueFaults(picture).Concat(InkFaults(picture)).Concat(LogicFaults(picture)))
                problems.Add(picture.At, $"{picture.Id}: {fault}");
        }
        problems.AddDuplicates(pictures, picture => picture.Id, picture => picture.At, "id");
        problems.AddDuplicates(pictures, Shape, picture => picture.At, "picture (or its mirror image)");
    }

    private static IEnumerable<string> ClueFaults(Picture picture) =>
        from line in picture.Puzzle.Lines
        where line.Clue.Length > MaxRunsPerLine
        select $"{line.Name} has {line.Clue.Length} runs; at most {MaxRunsPerLine} fit";

    private static IEnumerable<string> InkFaults(Picture picture)
    {
        var palette = picture.Palette;
        // One palette entry belongs to the empty cells and is not an ink.
        var inks = palette.Count - 1;
        if (inks == 0)
            yield return "no cell is filled";
        // Both bounds apply to multicolour pictures only: 1 and 6 inks are reported, 2 and 5 pass.
        if (picture.Multicolor && inks is < 2 or > MaxInks)
            yield return $"{inks} colours besides white; a multicolour picture has 2 to {MaxInks}";

        foreach (var (index, color) in palette.Index())
        {
            // Comparing with earlier entries only judges each pair once.
            foreach (var other in palette.Take(index).Where(color.IsSimilarTo))
                yield return $"the colours {other} and {color} are too similar to tell apart";
        }
    }

    private static IEnumerable<string> LogicFaults(Picture picture)
    {
        var open = picture.Solution.OpenCells;
        if (open.Count == 0)
            yield break;

        var board = picture.Puzzle.Cells
            .Select((ink, cell) => open.Contains(cell) ? '?' : ink == 0 ? '.' : '#')
            .Chunk(picture.Size)
            .Select((row, index) => $"\n    {index + 1,2} {new string(row)}");
        yield return $"needs a guess; logic leaves {open.Count} cells open (?){string.Concat(board)}";
    }

    /// <summary>Equal for pictures that are the same puzzle, whatever their colours and whichever way they face.</summary>
    private static string Shape(Picture picture)
    {
        var cells = picture.Puzzle.Cells;
        var mirrored = cells.Chunk(picture.Size).SelectMany(Enumerable.Reverse);
        // A picture and its mirror image yield the same two spellings, so taking the lesser gives
        // both one key.
        return new[] { Spell([.. cells]), Spell([.. mirrored]) }.Order(StringComparer.Ordinal).First();

        static string Spell(int[] inks)
        {
            // Inks are numbered by first use: 0 2 2 1 and 0 1 1 2 both spell 0112. The leading 0
            // keeps empty cells at 0 even when the first cell is filled.
            var byFirstUse = inks.Prepend(0).Distinct().ToList();
            return string.Concat(inks.Select(ink => byFirstUse.IndexOf(ink)));
        }
    }
}
