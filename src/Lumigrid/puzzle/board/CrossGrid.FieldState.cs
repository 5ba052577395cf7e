using System.Globalization;

namespace Quiltor;

// The board as text: a character for each cell and a '/' after each row. A cell painted in a multicolour picture is the
// number of its colour, from 1; any other is a character of the legend.
public sealed partial class CrossGrid
{
    /// <summary>The three states of an empty cell, then those of a solid one, then an older sign for solid and marked.</summary>
    private const string gridStatesLegend = ".#x:*-O";
    private const int FirstSolidSign = 3;

    /// <param name="revealed">A cell whose reveal is under way, written as it will be once the reveal ends.</param>
    public string GetFieldState(PictureData? picture, CrossCell? revealed = null) =>
        string.Create(Cells.Length + (size.X > 0 ? Cells.Length / size.X : 0), (grid: this, picture, revealed), static (text, state) =>
        {
            var at = 0;
            foreach (var cell in state.grid.Cells)
            {
                text[at++] = state.grid.SignOf(cell, state.picture, cell == state.revealed);
                if (cell.coord.X == state.grid.size.X - 1)
                {
                    text[at++] = '/';
                }
            }
        });

    // A marked cell of a multicolour board is the first digit of its colour's number.
    private char SignOf(CrossCell cell, PictureData? picture, bool revealed)
    {
        var cellState = revealed ? cell.CorrectState : cell.State;
        if (!(IsMulticolor && picture is not null && cellState == CellState.Marked))
        {
            return gridStatesLegend[(cell.isSolid ? FirstSolidSign : 0) + (int)cellState];
        }

        var number = picture.textureData.GetColorIndex(revealed ? cell.CellColor : cell.PaintedColor) + 1;
        Span<char> digits = stackalloc char[11];
        return number.TryFormat(digits, out _, provider: CultureInfo.InvariantCulture) ? digits[0] : '0';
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
