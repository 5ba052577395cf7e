using System.Globalization;
using System.Text;

namespace Quiltor;

// The board as text: a character for each cell and a '/' after each row. A cell painted in a multicolour picture is the
// number of its colour, from 1; any other is a character of the legend.
public sealed partial class CrossGrid
{
    /// <summary>The three states of an empty cell, then those of a solid one, then an older sign for solid and marked.</summary>
    private const string gridStatesLegend = ".#x:*-O";
    private const int FirstSolidSign = 3;

    public string GetFieldState(PictureData? picture)
    {
        var text = new StringBuilder(size.Y * (size.X + 1));
        foreach (var cell in Cells)
        {
            text.Append(IsMulticolor && picture is not null && cell.State == CellState.Marked
                ? (picture.textureData.GetColorIndex(cell.PaintedColor) + 1).ToString(CultureInfo.InvariantCulture)[0]
                : gridStatesLegend[(cell.isSolid ? FirstSolidSign : 0) + (int)cell.State]);
            text.Append(cell.coord.X == size.X - 1 ? "/" : "");
        }

        return text.ToString();
    }

    /// <param name="text">Unknown characters, and whatever lies beyond the board, are skipped.</param>
    /// <param name="picture">Gives the colours of a multicolour board.</param>
    /// <param name="picSize">The row length of a text without separators, or -1.</param>
    public void SetupFieldState(string? text, PictureData? picture, int picSize)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        IsGeneratingNow = true;
        var rows = text.Split('\n', '/');
        if (rows.Length == 1 && picSize > 0)
        {
            rows = [.. text.Chunk(picSize).Take(picSize).Select(row => new string(row))];
        }

        foreach (var cell in Cells.Where(cell => cell.coord.Y < rows.Length && cell.coord.X < rows[cell.coord.Y].Length))
        {
            ReadCell(cell, rows[cell.coord.Y][cell.coord.X], picture);
        }

        Array.ForEach(Columns, line => line.CompareRowMap());
        UnsolvedIndicators -= Columns.Sum(line => line.indicators.Count(clue => clue.Marked));
        IsGeneratingNow = false;
    }

    private void ReadCell(CrossCell cell, char sign, PictureData? picture)
    {
        if (sign is >= '1' and <= '9')
        {
            cell.isSolid = picture?.GetCell(cell.coord.X, cell.coord.Y) ?? false;
            var paint = IsMulticolor ? picture?.textureData.GetColor(sign - '1') : null;
            cell.SetStateSilent(paint is null ? CellState.Unchecked : CellState.Marked, paint ?? Color.Clear);
        }
        else if (gridStatesLegend.IndexOf(sign) is >= 0 and var index)
        {
            cell.isSolid = index >= FirstSolidSign;
            cell.SetStateSilent(sign == 'O' ? CellState.Marked : (CellState)(index % FirstSolidSign));
        }
    }
}
