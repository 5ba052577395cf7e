/*
 * Fits the board's cells, blocks and clue lines to a size and fills them in. SetupForData and
 * SetupGridSize both go through Build, which stops running animations, regenerates nodes only when
 * the size differs, sets up each cell and ends in RefreshColumns. Cells and blocks are reused as
 * far as they go, while the lines are made anew. When the size changes, genSize lags behind it, so
 * IsActualSize is false until the cells are ready.
 */
namespace Quiltor;

public sealed partial class CrossGrid
{
    private const int LongestUndividedSide = 5;

    // A stroke or a wave changes a few cells at a time, so the cells are drawn in blocks, each from a picture while it keeps still.
    private const int BlockSide = 5;

    private readonly List<Node> blocks = [];

    /// <summary>The size of the last build.</summary>
    private Vector2Int genSize;

    /// <summary>The cells and lines are those of a board that has been built, so their sizes can be measured.</summary>
    public bool IsActualSize => size == genSize && genSize != default;

    public void SetupForData(PictureData picture, bool isMulticolor)
    {
        // Done while Columns still fits the old size, because it takes the tint off the lines last
        // highlighted.
        SetHighlightedCell(NoCell);
        Build(picture.size, isMulticolor, (cell, i) => cell.Setup(isMulticolor, picture.cells[i], picture.textureData[i]));
        // Columns holds the rows too, and their clues are current only once Build has set up each
        // line.
        UnsolvedIndicators = Columns.Sum(line => line.indicators.Length);
    }

    /// <summary>Builds a board without a picture.</summary>
    public void SetupGridSize(Vector2Int newSize) =>
        Build(newSize, isMulticolor: false, (cell, _) => cell.Setup(isMulticolor: false, solid: false, Color.Clear));

    /// <summary>Works the clues out again from the cells.</summary>
    public void RefreshColumns()
    {
        // Put back afterwards rather than cleared, in case it was already set.
        var wasGenerating = IsGeneratingNow;
        IsGeneratingNow = true;
        Array.ForEach(Columns, line => line.Setup(IsMulticolor));
        IsGeneratingNow = wasGenerating;
        Rebuilt.Invoke();
        RefreshCellSize();
    }

    private void Build(Vector2Int newSize, bool isMulticolor, Action<CrossCell, int> setUp)
    {
        // ShowReveal looks up a delay for each cell, so it must not run on once Cells has another
        // length.
        StopReveal();
        foreach (var cell in Cells)
        {
            cell.image.KillTweens();
            cell.KillTweens();
        }

        // Comes before the cells are set up, as their border colour depends on it.
        IsMulticolor = isMulticolor;
        if (newSize != size)
        {
            size = Lines.Cells = newSize;
            RegenerateCells();
            RegenerateLines();
        }

        for (var i = 0; i < Cells.Length; i++)
        {
            setUp(Cells[i], i);
        }

        Lines.ShowsDividers = size.Y > LongestUndividedSide;
        // Must precede RefreshColumns: SetCellSize does nothing until genSize equals size.
        genSize = size;
        RefreshColumns();
    }

    private void RegenerateCells()
    {
        var (earlier, count) = (Cells, size.X * size.Y);
        foreach (var surplus in earlier.Skip(count).Reverse())
        {
            surplus.Node.DestroyNow();
        }

        // Rounded up: 12 cells across need (12 + 4) / 5 = 3 blocks.
        var (across, down) = ((size.X + BlockSide - 1) / BlockSide, (size.Y + BlockSide - 1) / BlockSide);
        while (blocks.Count < across * down)
        {
            blocks.Add(BoardTemplate.Block(this));
        }

        Cells = new CrossCell[count];
        for (var i = 0; i < count; i++)
        {
            var coord = new Vector2Int(i % size.X, i / size.X);
            // Blocks are numbered row by row: with 3 across, cell (7, 6) goes to block 1 * 3 + 1 =
            // 4.
            var block = blocks[(coord.Y / BlockSide * across) + (coord.X / BlockSide)];
            // A reused cell keeps its index, not its place: cell 12 is at (2, 1) on a board 10
            // wide and at (2, 2) on one 5 wide.
            var cell = Cells[i] = i < earlier.Length ? earlier[i] : BoardTemplate.Cell(this, block);
            cell.coord = coord;
            if (cell.Node.Parent != block)
            {
                cell.Node.SetParent(block);
            }

            AnchorOver(cell, cell.coord, cell.coord);
        }

        // Left until now because reused cells may have sat in these blocks; each has since moved
        // to one that stays.
        blocks[(across * down)..].ForEach(surplus => surplus.DestroyNow());
        blocks.RemoveRange(across * down, blocks.Count - (across * down));
    }

    private void RegenerateLines()
    {
        Array.ForEach(Columns, line => line.Node.DestroyNow());
        Columns =
        [
            .. Enumerable.Range(0, size.X).Select(x => ClueTemplate.Line(this, CrossColumn.Direction.Column, x)),
            .. Enumerable.Range(0, size.Y).Select(y => ClueTemplate.Line(this, CrossColumn.Direction.Row, y)),
        ];
    }
}
