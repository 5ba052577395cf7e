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
        var (rows, stand) = (new Node("Rows").Across(Anchor.Top), DataListRow.Template.Build());
        var scroll = new ScrollView { Content = rows };
        var grid = new Grid(derivedChooses ? stand : null)
        {
            listView = new RecycledList { Scroll = scroll },
            rowTemplate = DataListRow.Template,
            cellTemplate = new Template<DataListCell>("Cell", Cell),
        };
        game.Find("Content").Containing(scroll.With(grid).With(grid.listView).Sized(600, 450).Containing(rows));
        grid.SetData([null, null, null, null, null, null, null]);
        game.Frames();
        var shown = rows.Children.Select(row => row.Require<DataListRow>()).ToList();
        grid.OnItemSelected(shown[0]);

        Assert.Equal(3, grid.Filled.Count);
        Assert.Equal(derivedChooses ? [stand, stand, stand] : shown, grid.Filled);
        Assert.Same(derivedChooses ? stand : shown[0], grid.Selected);
    }

    private static DataListCell Cell()
    {
        var picture = new Image();
        return picture.Node.Add(new DataListCell { picture = picture });
    }

    private sealed class Grid : DataListAdapter<Sprite>
    {
        private readonly DataListRow? _stand;

        public Grid(DataListRow? stand) => (_stand, ItemHeight) = (stand, 100);

        public List<DataListRow> Filled { get; } = [];

        public override DataListRow? GetTargetItem(DataListRow row) => _stand;

        public override DataListRow? GetSelectedItem() => _stand;

        protected override void SetItemContent(DataListRow row) => Filled.Add(row);
    }
}
