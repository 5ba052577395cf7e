/*
 * Builds the board's tree of nodes and connects its parts. Build makes the grid, clue panels,
 * cursor and error rings and returns them in a BoardView; the cells are added later through Block,
 * Cell and Star. AddZoom is optional and needs a finished board, since it finds the window as the
 * grid's parent. Children are added from back to front, so their order matters.
 */
namespace Quiltor;

/// <summary>The board with its clue panels. It fits itself into whatever rectangle it is given.</summary>
public static class BoardTemplate
{
    private const float FrameWidth = 6;
    private const float FrameRadius = 12;

    public static BoardView Build()
    {
        // Made first, because its parts are spread over the tree: the indicator goes into the
        // selection box, the pad and the counter into the relay.
        var cursor = Cursor();
        var grid = new CrossGrid
        {
            CellsHolder = new Node("Cells").Fill(),
            Lines = new GridLines(),
            ColumnsPanel = Hanging(new DrawingCache().Named("Column clues")).Node,
            RowsPanel = Hanging(new DrawingCache().Named("Row clues")).Node,
            ColumnBar = Bar("Column bar"),
            RowBar = Bar("Row bar"),
            SelectionBox = Outline(Palette.Primary, FrameWidth).Named("Selection").Hidden().Containing(cursor.Indicator),
        };
        var window = new Node("Window").Fill();
        // The frame's inset is -3, half its width of 6, so it reaches 3 units past the board on
        // each side.
        var board = new BoardView
        {
            Grid = grid,
            Cursor = cursor,
            Relay = new PointerRelay().Named("Field"),
            Content = new Node("Board content"),
            RowsWindow = new Node("Rows window", grid.RowsPanel),
            ColumnsWindow = new Node("Columns window", grid.ColumnsPanel),
            Frame = Outline(BoardColors.Frame, FrameWidth).Named("Frame").Fill(-FrameWidth / 2),
            ErrorIndicator = new Node("Error flash", Ring(), Ring()).Hidden(),
        };
        // Fit does nothing while the grid has no cells, so the layout has to be worked out again
        // whenever the grid is rebuilt.
        grid.Rebuilt.Bind(board.Fit);
        grid.SelectionBox.Node.SizeDelta = new Vector2(FrameWidth);

        // The hover guide and bars come before the cells and so lie beneath them, while the
        // selection box comes last and stays visible over them.
        Hanging(grid.Named("Grid")).Containing(
            new HoverGuide { Grid = grid, Window = window, Color = BoardColors.Bar }.Fill(),
            grid.ColumnBar,
            grid.RowBar,
            grid.Lines.Fill(),
            grid.CellsHolder,
            grid.SelectionBox);
        // The pad lies under the window and the counter over everything else. The clue windows are
        // siblings of the relay, so they stay outside the area that takes the board's presses.
        board.Relay.Containing(cursor.TouchAreaExtra, window.Containing(grid), board.Frame, board.ErrorIndicator, cursor.Counter);
        return board.Named("Board").Containing(board.Content.Containing(board.RowsWindow, board.ColumnsWindow, board.Relay));
    }

    /// <summary>Lays the zoom's own touch area over the board.</summary>
    public static void AddZoom(BoardView board, ZoomButton zoomIn, ZoomButton zoomOut)
    {
        // A mask on each of the three windows keeps the enlarged grid and clues from spilling over
        // each other. OfType drops the grid's parent if it has none.
        var zoom = board.Zoom = new ZoomController
        {
            Board = board,
            Masks = [.. new[] { board.Grid.Node.Parent, board.RowsWindow, board.ColumnsWindow }.OfType<Node>()
                .Select(node => node.Add<Mask>())],
            ToggleIn = zoomIn,
            ToggleOut = zoomOut,

            // Longer than a click of the mouse, which would otherwise start a line on a zoomed board and change nothing.
            DefineTime = 0.25f,
        };
        var relay = new PointerRelay()
            .On(PointerEventKind.Down, zoom.HandleBegin)
            .On(PointerEventKind.Drag, zoom.HandleDrag)
            .On(PointerEventKind.Up, zoom.HandleEnd);
        // Added after the children from Build, so that it lies over the grid, the frame and the
        // counter.
        board.Relay.Containing(zoom.Named("Zoom area").With(relay).Fill());
    }

    /// <summary>A block of cells, drawn from a picture while none of them changes; it is as large as the board.</summary>
    internal static Node Block(CrossGrid grid)
    {
        var block = new DrawingCache().Named("Block").Fill().Node;
        grid.CellsHolder.Containing(block);
        return block;
    }

    internal static CrossCell Cell(CrossGrid grid, Node block)
    {
        // One fill serves as the cell's image, as the border's Fill and as a component of the
        // node, so all three must get this same object. Border and cross start disabled.
        var fill = new CellFill();
        var cell = new CrossCell
        {
            grid = grid,
            image = fill,
            border = new CellBorder { Fill = fill, Enabled = false },
            icon = new CellCross { Sprite = Art.Load("icons/cross"), Enabled = false },
        };
        block.Containing(cell.Named("Cell").With(fill).With(cell.border).With(cell.icon));
        return cell;
    }

    internal static Image Star(CrossCell cell)
    {
        var star = Inside(Kit.Star(), 0.14f);
        cell.Containing(star);
        return star;
    }

    private static CursorView Cursor()
    {
        var (fill, cross) =
            (Inside(Kit.Icon("square", Palette.Primary), 0.15f), Inside(Kit.Icon("cross", Palette.Primary), 0.2f));
        var count = new Label { Font = Font.Bold, FontSize = TextSize.Title, Color = Palette.Card, Wrap = false };
        // It floats over the board, so it must not catch the pointer. At a height of 32 points,
        // the pivot of -0.8 lies 25.6 points below its lower edge.
        var bubble = new Shape { Color = Palette.Primary, Radius = Shape.Round, CatchesPointer = false }
            .Named("Stroke counter").With(count);

        // The pivot lies below the bubble, so that it floats above the finger.
        bubble.Sized(Kit.Pt(32)).Hidden().Node.Pivot = new Vector2(0.5f, -0.8f);
        // The pad's insets run left, top, right, bottom, and negative ones reach outside the
        // parent: 80 points to the left, none above and 160 below.
        return new CursorView
        {
            Counter = count,
            TouchAreaExtra = new HitArea().Named("Cursor pad").Fill(new Insets(-Kit.Pt(80), 0, -Space.Huge, -Kit.Pt(160)))
                .Hidden(),
            Indicator = new Node("Cursor mode", fill, cross).Fill().Hidden(),
            FillIcon = fill,
            CrossIcon = cross,
        };
    }

    /// <summary>Fills its parent, and is moved and scaled by its top left corner.</summary>
    private static T Hanging<T>(T part)
        where T : ISceneObject => part.Edit(node => node.Pivot = Anchor.TopLeft).Fill();

    /// <summary>
    /// Anchors without extra size let the picture grow with its parent: a margin of 0.15 in a
    /// parent 100 wide leaves 15 on each side and 70 for the picture.
    /// </summary>
    private static Image Inside(Image image, float margin) => image.Edit(node =>
        (node.AnchorMin, node.AnchorMax, node.SizeDelta) = (new Vector2(margin), new Vector2(1 - margin), Vector2.Zero));

    /// <summary>
    /// Hidden until a line is to be marked, and passes the pointer on, so that it cannot block a
    /// press on the cells.
    /// </summary>
    private static Shape Bar(string name) => new Shape { Color = BoardColors.Bar, CatchesPointer = false }.Named(name).Hidden();

    private static Shape Outline(Color color, float width) =>
        new() { Color = color, BorderWidth = width, Radius = FrameRadius, CatchesPointer = false };

    /// <summary>
    /// Fully transparent at first, so a ring stays unseen until its colour is changed, even when
    /// its parent is shown.
    /// </summary>
    private static Shape Ring() =>
        new Shape { Color = Color.Black.WithAlpha(0), Radius = Shape.Round, SnapToPixels = false, CatchesPointer = false }
            .Sized(Kit.Pt(24));
}
