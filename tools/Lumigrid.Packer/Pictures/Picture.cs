using Lumigrid.Packer.Solving;
using Lumigrid.Packer.Sources;

namespace Lumigrid.Packer.Pictures;

/// <summary>A square drawing and the puzzle that reveals it. Cells run row by row from the top left.</summary>
public sealed class Picture
{
    public Picture(Location at, string id, IReadOnlyList<string> titles, Rgb[] colors, bool[] filled, bool multicolor)
    {
        At = at;
        Id = id;
        Titles = titles;
        Colors = colors;
        Multicolor = multicolor;

        var inked = colors.Select((color, cell) => !filled[cell] ? Rgb.White : multicolor ? color : Rgb.Black).ToArray();
        Rgb[] palette = [.. inked.Prepend(Rgb.White).Distinct()];
        Palette = palette;
        Puzzle = new Puzzle((int)Math.Sqrt(colors.Length), [.. inked.Select(color => Array.IndexOf(palette, color))]);
        Solution = Solver.Solve(Puzzle);
    }

    public Location At { get; }

    public string Id { get; }

    /// <summary>One for each of <see cref="Languages.Codes"/>.</summary>
    public IReadOnlyList<string> Titles { get; }

    /// <summary>The colour of each cell once the picture is revealed.</summary>
    public IReadOnlyList<Rgb> Colors { get; }

    public bool Multicolor { get; }

    /// <summary>What the puzzle's cells index: white, then the colours the player fills with.</summary>
    public IReadOnlyList<Rgb> Palette { get; }

    public Puzzle Puzzle { get; }

    public Solution Solution { get; }

    public int Size => Puzzle.Size;
}
