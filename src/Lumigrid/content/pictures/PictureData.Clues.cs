using Newtonsoft.Json;

namespace Quiltor;

public sealed partial class PictureData
{
    /// <summary>The lengths of the runs of filled cells in a row (<paramref name="hor"/>) or a column.</summary>
    public int[] GetRowMap(int num, bool hor)
    {
        List<int> runs = [0];
        for (var i = 0; i < (hor ? size.X : size.Y); i++)
        {
            if (hor ? GetCell(i, num) : GetCell(num, i))
            {
                runs[^1]++;
            }
            else
            {
                runs.Add(0);
            }
        }

        return [.. runs.Where(length => length > 0)];
    }

    /// <summary>The clues as text: format 1 is a listing, format 2 is JSON.</summary>
    public string SerializeData(int format)
    {
        var rows = Enumerable.Range(0, size.Y).Select(row => GetRowMap(row, hor: true));
        var columns = Enumerable.Range(0, size.X).Select(column => GetRowMap(column, hor: false));
        return format switch
        {
            1 => $"width {size.X}\nheight {size.Y}\nrows\n{Listing(rows)}\ncolumns\n{Listing(columns)}",
            2 => JsonConvert.SerializeObject(new { ver = rows, hor = columns }),
            _ => "",
        };

        static string Listing(IEnumerable<int[]> lines) => string.Concat(lines.Select(runs => string.Join(',', runs) + '\n'));
    }
}
