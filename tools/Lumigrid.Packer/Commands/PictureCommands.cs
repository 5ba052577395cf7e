/*
 * Reads an author's picture files through PictureFile and then reports on them, draws them or
 * rewrites them. The three commands share no state and can run in any order; each hands the
 * caller's Problems on, so faults pile up there while the work continues.
 */
using Lumigrid.Packer.Pictures;
using Lumigrid.Packer.Sources;

namespace Lumigrid.Packer.Commands;

/// <summary>The commands an author uses while drawing.</summary>
public static class PictureCommands
{
    public static void Check(IEnumerable<string> paths, TextWriter output, Problems problems)
    {
        List<Picture> all = [];
        foreach (var path in paths)
        {
            var pictures = PictureFile.Read(path, problems);
            output.WriteLine($"{path}: {pictures.Count} pictures");
            foreach (var picture in pictures)
                output.WriteLine($"  {picture.Id,-24} {Summary(picture)}");
            all.AddRange(pictures);
        }
        // Runs once over the pictures of all the paths, so that a rule can compare pictures from
        // different files.
        PictureRules.Check(all, problems);
    }

    public static void Sheet(string path, string folder, TextWriter output, Problems problems)
    {
        Directory.CreateDirectory(folder);
        // A file of 45 pictures gives pages of 20, 20 and 5, numbered from 1; a file without
        // pictures gives no page.
        foreach (var (index, page) in PictureFile.Read(path, problems).Chunk(ContactSheet.Capacity).Index())
        {
            var sheet = Path.Combine(folder, $"{Path.GetFileNameWithoutExtension(path)}-{index + 1}.png");
            File.WriteAllBytes(sheet, ContactSheet.RenderPng(page));
            output.WriteLine(sheet);
        }
    }

    public static void Sort(string path, Problems problems)
    {
        var pictures = PictureFile.Read(path, problems);
        // Any problem already recorded, even before this call, leaves the file untouched.
        if (problems.Count == 0)
            File.WriteAllText(path, PictureFile.Sorted(File.ReadAllText(path), pictures));
    }

    private static string Summary(Picture picture)
    {
        var cells = picture.Puzzle.Cells;
        var verdict = picture.Solution.OpenCells.Count == 0 ? $"difficulty {picture.Solution.Difficulty}" : "needs a guess";
        // White is ink 0, and the integer division rounds down: 100 inked cells of 225 show as
        // 44%.
        return $"{100 * cells.Count(ink => ink != 0) / cells.Count,3}% filled, {verdict}";
    }
}
