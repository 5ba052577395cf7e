/*
 * Builds a picture from a level and its texture, from a bare texture, or from a saved game. A
 * constructor that goes ahead takes its size and empty buffers from Blank, then sets cells and
 * textureData under one shared index, row by row from the top, so the two must stay in step.
 */
namespace Quiltor;

public sealed partial class PictureData
{
    /// <summary>From a level and its colour picture. Without either, the picture is empty.</summary>
    public PictureData(LMDataLoader.LMLevelData? level, Texture? texture)
    {
        if (level is null || texture is null)
        {
            return;
        }

        CheckFits(level, texture);
        (Name, texFrom) = (level.Name, texture);
        (size, cells, textureData) = Blank(level.Width, level.Height);

        // White and one ink make a plain picture.
        if (level.Palette.Length > SingleColorCount + 1)
        {
            (_alphaColors, Multicolor) = (WithoutWhite(level.Palette), true);
        }

        // Whiteness is decided once for each palette entry: white, black, red gives false, true,
        // true, so a cell with index 2 is filled.
        var inks = Array.ConvertAll(level.Palette, color => !ColorIsWhite(color));
        for (var i = 0; i < level.ColorIndexes.Length; i++)
        {
            cells[i] = inks[level.ColorIndexes[i]];
        }

        textureData.Paint(level.ColorIndexes, level.Palette);
        CheckClues();
    }

    /// <summary>From any texture, a cell to a pixel.</summary>
    public PictureData(Texture texture)
    {
        (Name, texFrom) = (texture.Name, texture);
        (size, cells, textureData) = Blank(texture.Width, texture.Height);
        // Pixels start at the bottom row but cells at the top, so whole rows are reversed: in a 2
        // by 2 texture, pixels 0 1 2 3 arrive as 2 3 0 1.
        foreach (var (i, color) in texture.GetPixels().Chunk(size.X).Reverse().SelectMany(row => row).Index())
        {
            Paint(i, color);
        }
    }

    /// <summary>From a saved game, whose board text also tells the solution.</summary>
    public PictureData(PictureProgressData saved)
    {
        (Name, NameLocalized) = (saved.id, saved.nameLocalized);
        CheckSize(saved.size.X, saved.size.Y, saved.id);
        (size, cells, textureData) = Blank(saved.size.X, saved.size.Y);
        var hasColors = TextureData.CreateFromString(saved.alphaData, out var colors);
        textureData = colors ?? textureData;
        texFrom = Texture.Decode(Convert.FromBase64String(saved.colorsData))
            ?? throw new InvalidDataException("The saved picture is not a PNG.");
        texFrom.Smooth = false;

        // Separators are dropped first, so that a mark's position equals its cell index.
        var board = saved.statesMap.Where(mark => mark is not ('/' or '\n' or '\r'));
        foreach (var (i, mark) in board.Take(Math.Min(cells.Length, texFrom.Width * texFrom.Height)).Index())
        {
            // A digit fills its cell only if the saved colour there is not white, so textureData
            // must already hold the parsed colours.
            cells[i] = mark is '*' or ':' or '-' || (hasColors && mark is >= '1' and <= '9' && !ColorIsWhite(textureData[i]));
            if (!hasColors)
            {
                textureData[i] = cells[i] ? Color.Black : Color.White;
            }
        }

        CheckClues();
    }

    private static (Vector2Int Size, bool[] Cells, TextureData Colors) Blank(int width, int height) =>
        (new Vector2Int(width, height), new bool[width * height], new TextureData(width, height));

    private void Paint(int cell, Color color)
    {
        cells[cell] = !ColorIsWhite(color);
        textureData[cell] = color;
    }
}
