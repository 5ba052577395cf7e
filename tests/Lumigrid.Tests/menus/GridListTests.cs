/*
 * Checks DataListAdapter and its rows and cells: filling, selection, scrolling and row heights.
 * The nested Grid derives from the adapter, opens its protected state to the tests and records
 * each row it is asked to fill. A list test builds a grid with its templates and scroll, puts them
 * under "Content" on a probe screen, sets data and runs frames so that the list creates its rows.
 * The grid has three columns, so seven items make three rows.
 */
using Data;

namespace Lumigrid.Tests;

public class GridListTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADerivedGridChoosesTheRowThatIsFilledAndTheRowThatIsSelected(bool derivedChooses)
    {
        using var game = ProbeScreen.Game();
        // This row is not part of the list. Grid returns it from GetTargetItem and
        // GetSelectedItem, so finding it in Filled or Selected proves that the adapter followed
        // the overrides.
        var stand = DataListRow.Template.Build();
        var (grid, rows) = NewGrid(derivedChooses ? stand : null);
        Show(game, grid, rows);
        // The items may be null because only their number matters here: seven in three columns
        // cause three fills.
        grid.SetData([null, null, null, null, null, null, null]);
        game.Frames();
        var shown = rows.Children.Select(row => row.Require<DataListRow>()).ToList();
        grid.OnItemSelected(shown[0]);

        Assert.Equal(3, grid.Filled.Count);
        // With a stand, the same row is filled three times; without one, the adapter falls back on
        // the list's own rows, in order.
        Assert.Equal(derivedChooses ? [stand, stand, stand] : shown, grid.Filled);
        Assert.Same(derivedChooses ? stand : shown[0], grid.Selected);
        Assert.All(grid.Filled, row => Assert.Same(grid, row.adapter));
    }

    [Fact]
    public void ASelectedRowIsRememberedWithItsPositionUntilTheSelectionIsCleared()
    {
        using var game = ProbeScreen.Game();
        var (grid, rows) = NewGrid();
        Show(game, grid, rows);
        grid.SetData([null, null, null, null, null, null, null]);
        game.Frames();
        var shown = rows.Children.Select(row => row.Require<DataListRow>()).ToList();

        // Reads the marks anew at each call, from rows captured once. The test therefore relies on
        // the list keeping the same row objects throughout.
        bool[] Marks() => [.. shown.Select(row => row.IsSelected)];

        Assert.Equal(-1, grid.SelectedPosition);
        grid.OnItemSelected(shown[2]);
        Assert.Equal((2, shown[2]), (grid.SelectedPosition, grid.Selected));
        Assert.Equal([false, false, true], Marks());
        grid.OnItemSelected(shown[1]);
        Assert.Equal((1, shown[1]), (grid.SelectedPosition, grid.Selected));
        Assert.Equal([false, true, false], Marks());
        // Selecting the selected row again leaves it selected; it is not a toggle.
        grid.OnItemSelected(shown[1]);
        Assert.Equal([false, true, false], Marks());
        grid.OnItemSelected(null);
        Assert.Equal((-1, null), (grid.SelectedPosition, grid.Selected));
        Assert.Equal([false, false, false], Marks());
        // Position 0 still exists in the new list of one item, yet the selection is dropped: new
        // data clears it whatever it pointed at.
        grid.OnItemSelected(shown[0]);
        grid.SetData([null]);
        Assert.Equal((-1, null), (grid.SelectedPosition, grid.Selected));
        Assert.Equal([false, false, false], Marks());
    }

    /// <summary>
    /// The frame shows when it stands for the picture or has a sprite of its own, and the picture
    /// is enabled only when the frame does not stand for it. In the first case there is no sprite
    /// at all, yet the frame shows and the picture is off.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    public void AFrameShownAsThePictureIsShownEvenBeforeThePictureCame(bool useFrameAsImage, bool hasFrame, bool frameShown)
    {
        using var game = ProbeScreen.Game();
        var (picture, frame) = (new Image(), new Image());
        var cell = picture.Node.Add(new DataListCell { picture = picture, frame = frame });
        var sprite = hasFrame ? new Sprite(Texture.FromPixels(1, 1, [Palette.Coin])) : null;
        cell.SetSprite(new DataListCell.CellDataContainer(null, sprite, UseFrameAsImage: useFrameAsImage));
        Assert.Equal((frameShown, !useFrameAsImage), (frame.Node.ActiveSelf, picture.Enabled));

        // Only a frame that stands for the picture is told to keep its shape; an ordinary frame keeps its own setting.
        Assert.True(frame.PreserveAspect);
    }

    [Fact]
    public void TheEndsOfTheListAreMetWithoutAnItem()
    {
        using var game = ProbeScreen.Game();
        var (grid, rows) = NewGrid(fillsRows: true);
        // Three rows of 100 in a view of 250 leave the last one, from 200 to 300, partly in sight,
        // so it is created, and leave 50 to scroll.
        Show(game, grid, rows, height: 250);
        Sprite?[] items = [.. Enumerable.Range(0, 7).Select(_ => new Sprite(Texture.FromPixels(1, 1, [Palette.Coin])))];
        grid.SetData(items);
        game.Frames();

        // Seven in three columns: the last row holds the oldest item and two empty cells.
        var last = rows.Children.Select(row => row.Require<DataListRow>()).Single(row => row.Position == 2);
        Assert.Equal([true, false, false], last.Node.Children.Select(cell => cell.ActiveSelf));
        // Count is the number of rows, not of items. Item numbers run from 0 to 6, and one step
        // past either end answers null instead of throwing.
        Assert.Equal((3, null, null), (grid.Count, grid.GetItemByNum(-1), grid.GetItemByNum(items.Length)));
        Assert.Same(items[^1], grid.GetItemByNum(items.Length - 1));

        // The list is scrolled to its end first, so that the return to 0 below is a real move.
        rows.AnchoredPosition = new Vector2(0, 50);
        grid.SetData(null);
        game.Frames();

        // Without data the list has no rows to show, while ItemsCount still answers 7. The row
        // nodes may remain, but inactive.
        Assert.Equal((0, 7), (grid.Count, grid.ItemsCount));
        Assert.DoesNotContain(rows.Children, row => row.ActiveSelf);
        Assert.Equal(0, rows.AnchoredPosition.Y, 0.01f);
        Assert.Null(grid.GetItemByNum(0));
    }

    private static ITemplate<DataListRow> RowOf100 => new Template<DataListRow>("Row", () => DataListRow.Template.Build().High(100));

    // A grid of rows 100 high over a list and its scroll, not yet on the screen.
    private static (Grid Grid, Node Rows) NewGrid(DataListRow? stand = null, bool fillsRows = false)
    {
        // This node is also the scroll's Content, so tests find the rows among its children and
        // read the scrolled distance from its AnchoredPosition.
        var rows = new Node("Rows").Across(Anchor.Top);
        var grid = new Grid(stand)
        {
            listView = new RecycledList { Scroll = new ScrollView { Content = rows } },
            rowTemplate = RowOf100,
            cellTemplate = new Template<DataListCell>("Cell", Cell),
            FillsRows = fillsRows,
        };
        return (grid, rows);
    }

    /// <summary>
    /// The grid and its list are placed on the scroll's own node. A width of 600 gives 200 to a
    /// column, and the default height has room for four and a half rows of 100.
    /// </summary>
    private static void Show(TestGame game, Grid grid, Node rows, float height = 450) =>
        game.Find("Content").Containing(grid.listView.Scroll.With(grid).With(grid.listView).Sized(600, height).Containing(rows));

    [Fact]
    public void RowsTakeTheTemplatesHeightAtCreationAndNewDataSizesThemForTheWidthBeforeScrollingToTheStart()
    {
        using var game = ProbeScreen.Game();
        var rows = new Node("Rows").Across(Anchor.Top);
        var scroll = new ScrollView { Content = rows };
        var grid = new Grid(null)
        {
            listView = new RecycledList { Scroll = scroll },
            rowTemplate = RowOf100,
            cellTemplate = new Template<DataListCell>("Cell", Cell),
        };
        var sized = new Grid(null)
        {
            listView = new RecycledList { Scroll = new ScrollView { Content = new Node("Rows").Across(Anchor.Top) } },
            rowTemplate = RowOf100,
            cellTemplate = new Template<DataListCell>("Cell", Cell),
            SizesFromWidth = true,
        };
        game.Find("Content").Containing(
            scroll.With(grid).With(grid.listView).Sized(600, 450).Containing(rows),
            sized.listView.Scroll.With(sized).With(sized.listView).Sized(600, 450).Containing(sized.listView.Scroll.Content));
        // No data has been set on this grid, so the height can only come from the row template.
        Assert.Equal(100, grid.RowHeight);

        // Thirty items make ten rows, tall enough for the content to be scrolled by 500.
        sized.SetData(Enumerable.Repeat<Sprite?>(null, 30).ToList());
        game.Frames();
        sized.listView.Scroll.Content.AnchoredPosition = new Vector2(0, 500);
        // The width changes and new data follows with no frame between them, so SetData has to
        // work with the new width: 300 / 3 gives rows of 100, and three such rows make the content
        // 300 high.
        sized.Wide(300);
        sized.SetData(Enumerable.Repeat<Sprite?>(null, 7).ToList());

        Assert.Equal((100f, 300f), (sized.RowHeight, sized.listView.Scroll.Content.Height));
        Assert.Equal(0, sized.listView.Scroll.Content.AnchoredPosition.Y, 0.01f);
    }

    // The grid gives itself to the list as it is created: items it already holds show without a refresh.
    [Fact]
    public void AGridIsTheListsAdapterFromItsCreation()
    {
        using var game = ProbeScreen.Game();
        var (grid, rows) = NewGrid();
        grid.UpdateValidItems([null, null, null, null, null, null, null]);
        Show(game, grid, rows);
        game.Frames();

        Assert.Equal(3, grid.Filled.Count);
    }

    // The empty scroll event that a refresh sends stops a glide, which would otherwise carry on over the rebuilt rows.
    [Fact]
    public void ARefreshStopsAGlideWhereItStands()
    {
        using var game = ProbeScreen.Game();
        var (grid, rows) = NewGrid();
        Show(game, grid, rows);
        // Ten rows of 100 in a view of 450 leave 550 to scroll, so the glide is not stopped by the
        // end of the list.
        grid.SetData(Enumerable.Repeat<Sprite?>(null, 30).ToList());
        game.Frames();

        grid.listView.Scroll.Velocity = new Vector2(0, 1500);
        game.Frames();
        var reached = rows.AnchoredPosition;
        // The grid already has three columns, so this changes nothing in the layout and serves to
        // cause a refresh.
        grid.SetColumnsCount(3);
        game.Frames(3);

        // Proves that the glide had begun; otherwise the equality below would hold for a list that
        // never moved.
        Assert.True(reached.Y > 0, $"{reached}");
        Assert.Equal(reached, rows.AnchoredPosition);
    }

    // A refresh lays the list out even before its rows have a height, as tall as the margin below its last row.
    [Fact]
    public void ARefreshLaysTheListOutBeforeItsRowsHaveAHeight()
    {
        using var game = ProbeScreen.Game();
        var rows = new Node("Rows").Across(Anchor.Top);
        var scroll = new ScrollView { Content = rows };
        var grid = new Grid(null)
        {
            listView = new RecycledList { Scroll = scroll },
            rowTemplate = DataListRow.Template,
            cellTemplate = new Template<DataListCell>("Cell", Cell),
            Margin = 40,
        };
        game.Find("Content").Containing(scroll.With(grid).With(grid.listView).Sized(600, 450).Containing(rows));

        grid.SetData([null, null, null, null]);

        // Two rows of height 0 plus the margin of 40 give 40. No frame has run since SetData, so
        // the layout must happen within that call.
        Assert.Equal((0f, 40f), (grid.RowHeight, rows.Height));
    }

    private static DataListCell Cell()
    {
        var picture = new Image();
        return picture.Node.With(new Button()).Add(new DataListCell { picture = picture });
    }

    private sealed class Grid : DataListAdapter<Sprite>
    {
        private readonly DataListRow? _stand;

        public Grid(DataListRow? stand) => _stand = stand;

        /// <summary>Rows as tall as a third of the width, as the solved pictures are.</summary>
        public bool SizesFromWidth { get; init; }

        public float RowHeight => ItemHeight;

        /// <summary>Fills each cell as the collection does, newest item first.</summary>
        public bool FillsRows { get; init; }

        public float Margin { init => BottomMargin = value; }

        /// <summary>
        /// The height is set before Refresh, which lays the rows out with it; at 600 wide and three
        /// columns it becomes 200. The base method runs in either case.
        /// </summary>
        protected override void OnRectChanged()
        {
            if (SizesFromWidth)
            {
                ItemHeight = Node.Width / cellsCount;
                Refresh();
            }

            base.OnRectChanged();
        }

        /// <summary>
        /// Grows with each fill and is not emptied by a refresh, so its count is that of fills and
        /// the same row can appear more than once.
        /// </summary>
        public List<DataListRow> Filled { get; } = [];

        public int SelectedPosition => m_selectedPosition;

        /// <summary>
        /// Null, when no stand was given, leaves the choice of the row to the adapter.
        /// </summary>
        public override DataListRow? GetTargetItem(DataListRow row) => _stand;

        public override DataListRow? GetSelectedItem() => _stand;

        /// <summary>
        /// Called by the adapter for each row it fills, with the row that GetTargetItem chose. The
        /// base call comes first, so the row has had the adapter's own treatment before it is
        /// recorded and its cells are shown.
        /// </summary>
        protected override void SetItemContent(DataListRow row)
        {
            base.SetItemContent(row);
            Filled.Add(row);
            if (FillsRows)
            {
                row.ShowItems(validItems.Count, cellsCount, number => new(GetItemByNum(number)));
            }
        }
    }
}
