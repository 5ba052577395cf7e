/*
 * Lays out a square of cells, one for each level of a card, and gives them colours, progress and
 * ring scale. SetupCells is the step for a new card: it has SetupGrid make or reuse the cells,
 * then fills each from the card and the progress getter. Cells run row by row from the top left,
 * and a cell's index is also the index passed for its difficulty and progress.
 */
using static Lumigrid.GameData;

namespace CustomEvent;

public sealed partial class EventGrid
{
    public required ITemplate<EventGridCell> _cellTemplate;

    /// <summary>Holds the cells; its pivot is its top left corner.</summary>
    public required Node _gridLayout;

    /// <summary>From the easiest tier to the hardest.</summary>
    public required (Color Icon, Color Background)[] _palette;
    public int _spacing;

    /// <summary>The cell width at which the ring has its own size.</summary>
    public float _referenceCellSize = 1;

    private EventGridCell[] _cells = [];

    public int Size { get; private set; }

    public void SetupGrid(int size)
    {
        // Done before the early return, so that a grid which keeps its size loses its selection
        // too.
        Selected = null;
        if (_cells.Length == size * size)
        {
            return;
        }

        // Going from size 4 to 3 destroys cells 9 to 15 and keeps the first nine; going from 3 to
        // 4 destroys none and adds seven.
        foreach (var spare in _cells.Skip(size * size))
        {
            spare.Node.DestroyNow();
        }

        var kept = _cells;
        (Size, _cells) = (size, [.. Enumerable.Range(0, size * size).Select(i => kept.ElementAtOrDefault(i) ?? _cellTemplate.Instantiate(_gridLayout))]);
        foreach (var (index, cell) in _cells.Index())
        {
            // Kept cells are placed again too, since a new size changes their row and column. Rows
            // count from the top but anchors from the bottom: at size 3, index 5 is row 1, column
            // 2, and spans (2/3, 1/3) to (1, 2/3).
            var (row, column) = Math.DivRem(index, size);
            var node = cell.Named($"Cell {column}x{row}").Node;
            node.AnchorMin = new Vector2(column, size - row - 1) / size;
            node.AnchorMax = new Vector2(column + 1, size - row) / size;
            node.SizeDelta = new Vector2(-_spacing);
        }
    }

    // On a tablet the rings take their size from their cells, which a turn resizes.
    protected override void OnRectChanged()
    {
        if (Velmora.Utils.ScreenUtils.IsTablet && Status == GridState.Opened)
        {
            Array.ForEach(_cells, cell => cell.RefreshState());
        }
    }

    private static int TierOf(Difficulty difficulty, SeasonalEventCard card)
    {
        // Without basic levels, easy, medium and hard are tiers 0, 1 and 2; with them they move up
        // to 1, 2 and 3.
        var easy = card.Difficulties.Contains(Difficulty.basic) ? 1 : 0;
        return difficulty switch
        {
            Difficulty.basic => 0,
            Difficulty.easy => easy,
            Difficulty.medium => easy + 1,
            Difficulty.hard => easy + 2,
            _ => 3,
        };
    }

    private void SetupCells(SeasonalEventCard card, Func<int, float>? progressGetter)
    {
        SetupGrid(card.Size);
        // Takes the gaps off the width first: 320 wide with a spacing of 5 and size 3 leaves 300 /
        // 3 = 100 a cell, so a reference of 50 gives a scale of 2.
        var ringScale = (_gridLayout.Width - ((Size + 1) * _spacing)) / Size / _referenceCellSize;
        foreach (var (index, cell) in _cells.Index())
        {
            // A tier beyond the end of the palette takes its last colours.
            var (icon, background) = _palette[Math.Min(TierOf(card.GetDifficulty(index), card), _palette.Length - 1)];
            cell.Setup(icon, background, progressGetter?.Invoke(index) ?? -1, ringScale);
        }
    }
}
