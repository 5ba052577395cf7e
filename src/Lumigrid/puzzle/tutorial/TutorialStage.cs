namespace Quiltor;

/// <summary>The tutorial's board, with what a step lays over it and the spare row that makes it grow.</summary>
public sealed class TutorialStage : Component
{
    /// <summary>The share of a new row by which the board grows upwards.</summary>
    public const float RiseShare = 0.14525f;

    /// <summary>The spare row's height, in cells, beyond a fixed margin.</summary>
    public const float SpareRowCells = 1.17f;

    /// <summary>The spare row's height beyond its share of a cell.</summary>
    public const float SpareRowMargin = 6;

    /// <summary>How far the board steps down while the column clues slide in above it.</summary>
    public const float ColumnsDrop = 140;

    private const int SpareRowWidth = 5;
    private static readonly string EmptyRow = new('.', SpareRowWidth);

    private Sequence? _expansion;

    public required BoardView Board { get; init; }
    public required BoardView SpareRow { get; init; }

    /// <summary>Stands where the board's content stands at rest, and keeps still while the board rises.</summary>
    public required Node SpareRoom { get; init; }

    /// <summary>Hides the spare row behind the board's cells and row clues, and rises with them.</summary>
    public required Shape Ground { get; init; }

    /// <summary>Lifts and lowers the board.</summary>
    public required Node Holder { get; init; }

    public required Node StepObjects { get; init; }
    public required Node HighlightArea { get; init; }
    public required Node SpareHighlightArea { get; init; }
    public required Func<Node> HighlightTemplate { get; init; }

    public Node ColumnClues => Board.ColumnsWindow;

    public void Clear()
    {
        // A row still sliding out would, once it ends, give the next step's board the size and cells of the step before.
        _expansion?.Kill();
        Empty(StepObjects);
        Empty(HighlightArea);
    }

    public void ShowBoard() => Board.Node.SetActive(true);

    /// <summary>Hidden column clues take no room, so the board lays itself out again.</summary>
    public void ShowColumnClues(bool isShown)
    {
        ColumnClues.SetActive(isShown);
        Board.Fit();
    }

    /// <summary>The spare row is five cells across, without its column clues and its frame.</summary>
    public void PrepareGridForAnim()
    {
        SpareRow.Grid.SetupGridSize(new Vector2Int(SpareRowWidth, 1));
        SpareRow.ColumnsWindow.SetActive(false);
        SpareRow.Frame.Node.SetActive(false);
    }

    public void Highlight(IEnumerable<CellRect> areas) =>
        Overlay(areas.Where(area => !area.IsHidden), Board.Grid.size, HighlightArea);

    /// <summary>
    /// Slides the spare row out from under the board while the cells and the row clues rise; the column clues keep still.
    /// The caller then gives the board that row for real.
    /// </summary>
    public void AnimateGridExpandRow(Action? onFinish = null)
    {
        var (height, frame, spare) = (Board.Grid.ActualCellSize.Y, Board.Frame.Node, SpareRow.Node.GetOrAdd<CanvasGroup>());
        _expansion?.Kill();
        // From where the board has laid them out, not from zero: the cells and row clues rest below the column clues'
        // room, so a fixed place would lift them over the column clues, and a slide cut short would leave them off it.
        var rising = new[] { Board.Relay.Node, Board.RowsWindow, Ground.Node }.Select(node => (node, rest: node.AnchoredPosition)).ToArray();
        SpareRow.Node.Height = (height * SpareRowCells) + SpareRowMargin;
        frame.SetActive(false);
        spare.Alpha = 1;
        Slide(0);
        _expansion = Tween.Sequence().WithTarget(this).WithDelay(1)
            .Append(Tween.Between(0, 1, 0.8, Slide).WithEase(Ease.OutExpo))
            .OnComplete(() =>
            {
                RestoreGridAnimations();
                onFinish?.Invoke();
            })
            .OnKill(RestoreGridAnimations);

        void Slide(float progress)
        {
            SpareRoom.Size = Board.Content.Size;
            foreach (var (node, rest) in rising)
            {
                node.AnchoredPosition = rest + new Vector2(0, height * RiseShare * progress);
            }

            SpareRow.Node.AnchoredPosition = new Vector2(0, ((height * RiseShare) - height) * progress);
        }

        void RestoreGridAnimations()
        {
            Slide(0);
            spare.Alpha = 0;
            frame.SetActive(true);
        }
    }

    private static void Empty(Node holder)
    {
        foreach (var child in holder.Children.ToArray())
        {
            child.DestroyNow();
        }
    }

    /// <summary>The spare row shows the step's line for its last row, and the areas that reach into it.</summary>
    public void SetupExtraRowForStep(GameTutorial.TutorialStep step)
    {
        var (row, spare) = (step.gridSize.Y - 1, SpareRow.Grid);
        var line = step.gridState.Split('\n', '/').ElementAtOrDefault(row);
        spare.SetupFieldState(string.IsNullOrEmpty(line) ? EmptyRow : line, null, -1);
        spare.RefreshColumns();
        Empty(SpareHighlightArea);

        // A hidden area keeps its column past the hundredth, which puts its overlay far off the row's right edge.
        // The areas lie where they will on the grown board: across its own width, whatever the spare row's.
        var areas = step.highlights.Where(area => area.Y >= row).Select(area => area with { Y = area.Y - row });
        Overlay(areas, new Vector2Int(step.gridSize.X, 1), SpareHighlightArea);
    }

    /// <summary>Lays an overlay over each area, anchored as a share of a board of the given columns and rows.</summary>
    private void Overlay(IEnumerable<CellRect> areas, Vector2Int size, Node holder)
    {
        foreach (var area in areas)
        {
            var overlay = HighlightTemplate();
            var (min, max) = ((Vector2)area.First / size, ((Vector2)area.Last + Vector2.One) / size);
            (overlay.AnchorMin, overlay.AnchorMax) = (new Vector2(min.X, 1 - max.Y), new Vector2(max.X, 1 - min.Y));
            overlay.SetParent(holder);
            overlay.SetActive(true);
        }
    }
}
