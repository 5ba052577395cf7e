namespace Quiltor;

// Whatever builds a picture takes its numbers from a file: from a package the content server sent, or from a saved game.
// They must fit the board before anything is allocated by them.
public sealed partial class PictureData
{
    /// <summary>The longest side of a grid that the game takes: twice the largest that it ships (20).</summary>
    public const int MaxSide = 40;

    private static void CheckSize(int width, int height, string name)
    {
        if (width is < 1 or > MaxSide || height is < 1 or > MaxSide)
        {
            throw new InvalidDataException($"{name}: a grid of {width}x{height}; a side is 1 to {MaxSide} cells.");
        }
    }

    private static void CheckFits(LMDataLoader.LMLevelData level, Texture texture)
    {
        CheckSize(level.Width, level.Height, level.Name);
        var fault = (texture.Width, texture.Height) != (level.Width, level.Height)
            ? $"a grid of {level.Width}x{level.Height} for a picture of {texture.Width}x{texture.Height}"
            : level.ColorIndexes.Length > level.Width * level.Height
            ? $"{level.ColorIndexes.Length} colour indexes for {level.Width * level.Height} cells"
            : level.ColorIndexes.Length > 0 && level.ColorIndexes.Max() >= level.Palette.Length
            ? $"colour index {level.ColorIndexes.Max()} in a palette of {level.Palette.Length}"
            : level.Palette.Count(color => !ColorIsWhite(color)) is > MaxColorsCount and var colors
            ? $"{colors} colours to fill with, where the board offers {MaxColorsCount}"
            : null;
        if (fault is not null)
        {
            throw new InvalidDataException($"{level.Name}: {fault}.");
        }
    }

    // The clue panels have room for so many runs a line, and there must be one. In a multicolour picture, as on its board,
    // a run also ends where the colour changes.
    private void CheckClues()
    {
        var most = 0;
        for (var row = 0; row < size.Y; row++)
        {
            most = Math.Max(most, RunsIn(row * size.X, step: 1, size.X));
        }

        for (var column = 0; column < size.X; column++)
        {
            most = Math.Max(most, RunsIn(column, step: size.X, size.Y));
        }

        if (most > MaxIndicatorsPerColumn)
        {
            throw new InvalidDataException($"{Name}: a line of {most} runs; at most {MaxIndicatorsPerColumn} fit.");
        }

        // A board with nothing to fill is won before the first move.
        if (most == 0)
        {
            throw new InvalidDataException($"{Name}: no filled cell.");
        }
    }

    private int RunsIn(int first, int step, int length)
    {
        var (runs, wasFilled) = (0, false);
        for (var cell = first; cell < first + (step * length); cell += step)
        {
            var goesOn = wasFilled && (!Multicolor || textureData[cell] == textureData[cell - step]);
            runs += cells[cell] && !goesOn ? 1 : 0;
            wasFilled = cells[cell];
        }

        return runs;
    }
}
