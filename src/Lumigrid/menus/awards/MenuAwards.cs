/*
 * Lists seasonal awards and trophies in a scrolling grid and shows a tapped one large above an
 * action sheet. InitList gathers and sorts them, and RefreshGrid creates missing rows, fills them
 * and sets their heights. OnRectChanged stores a grid for the new width and refreshes again, so a
 * list that was filled before the size was known is laid out anew. Taps come back through the
 * row's adapter, and OnItemOpened turns row and cell into an index into _awards.
 */
using Data;
using Quiltor;
using Tournaments;
using static Data.DataListCell;

namespace Lumigrid;

/// <summary>
/// Medals, postcards and trophies, newest first. All rows exist at once, since each is as high as its names need.
/// </summary>
public sealed class MenuAwards : MenuScreen, IItemCallbackAdapter
{
    /// <summary>A cell is higher than wide by X, and by Y for each line of its name.</summary>
    private static readonly Vector2 _heightParams = new(155, 45);

    public required Node _emptyContentIndicator;
    public required ScrollView _scroll;
    public required ITemplate<DataListRow> _rowTemplate;
    public required ITemplate<DataListCell> _cellTemplate;
    public required ITemplate<PictureFrame> _previewTemplate;
    public required Sprite?[] frames;
    public required TournamentsAchievementsViewController TournamentsViewController;

    private readonly List<DataListRow> _rows = [];
    private List<IAwardViewData> _awards = [];
    private AwardGrid _grid = new(DataListRow.DeviceColumns, 0);

    public void InitList()
    {
        // The sort is stable: of two awards with one date, the trophy is shown first.
        _awards = [.. GameData.Instance.SEManager.GetSeasonalAwards().Concat(TournamentsViewController.GetAwardsView())
            .OrderBy(award => award.Date)];
        _emptyContentIndicator.SetActive(_awards.Count == 0);
        RefreshGrid(_awards);
    }

    public void RefreshGrid(IReadOnlyList<IAwardViewData> list)
    {
        // Rows are added here but not removed, so after a shorter list the loop below still visits
        // the surplus rows. Position is the count before adding, which makes the first row 0.
        while (_rows.Count < DataListRow.RowsFor(list.Count, _grid.Columns))
        {
            var row = _rowTemplate.Instantiate(_scroll.Content);
            (row.adapter, row.Position) = (this, _rows.Count);
            _rows.Add(row);
        }

        foreach (var row in _rows)
        {
            row.ShowItems(list.Count, _grid.Columns, number => ContentOf(list[number]));
            // The lines can be counted only after ShowItems has set the texts. If the longest name
            // in the row takes two lines, 155 + 2 * 45 = 245 is added to 210, and the cells are
            // 455 high.
            _grid.Arrange(row, extraHeight: _heightParams.X + (_heightParams.Y * row.GetMaxLinesInTexts(0)));
        }
    }

    public void SetupGridSize(int cols, float width) => _grid = new AwardGrid(cols, width);

    public DataListCell CreateItemCell(Node parent) => _cellTemplate.Instantiate(parent);

    /// <summary>
    /// The count and the columns must be the ones that RefreshGrid passed to ShowItems, or a tap
    /// would open another award than the one shown.
    /// </summary>
    public void OnItemOpened(DataListRow row, int cellNum) => OnClickItem(row.ItemNumber(cellNum, _awards.Count, _grid.Columns));

    public void OnClickItem(int pictureNum)
    {
        _scroll.StopMovement();
        MenuController.PlayButtonSound();
        if (MenuController.Instance.OpenGetMenu<MenuActionSheet>(MenuActionSheet.ScreenKey) is not { } sheet)
        {
            return;
        }

        sheet.ClearSheet();
        sheet.SetStandAloneButton("action_bar_cancel", null);
        sheet.Build();

        // The preview is created next to the sheet's panel, under the same parent, and then handed
        // to the sheet.
        var (award, preview) = (_awards[pictureNum], _previewTemplate.Instantiate(sheet.panel.Parent));
        preview.SetupPicture(award.Image, isDynamicSprite: false, name: null, FrameOf(award));
        sheet.AddFrame(preview);
        if (award.Animation is { } animation)
        {
            preview.AddAnimation(animation);
        }
    }

    protected override void OnStart()
    {
        InitList();
        // Opening the screen counts as having seen the awards, so the counter of new ones starts
        // again at zero.
        GameData.Instance.NewAwards = 0;
        Marketing.Instance.FireAutoEvent("show_awards");
    }

    protected override void OnRectChanged()
    {
        base.OnRectChanged();
        // The grid is replaced before the refresh, which reads its columns and its width.
        SetupGridSize(DataListRow.DeviceColumns, Node.Width);
        RefreshGrid(_awards);
    }

    /// <summary>
    /// A negative level means no frame, unlike in AwardsList. A level that is too high takes the
    /// last frame: of three, level 7 gives index 2.
    /// </summary>
    private Sprite? FrameOf(IAwardViewData award) => award.Level < 0 ? null : frames[Math.Min(award.Level, frames.Length - 1)];

    private CellDataContainer ContentOf(IAwardViewData award) =>
        new(award.Image, FrameOf(award), [award.EventName, AwardGrid.DateText(award.Date)], award.UseFrameAsImage);

    /// <param name="Date">When it was won.</param>
    /// <param name="Level">The tier of its frame.</param>
    /// <param name="Sprite">Its picture.</param>
    /// <param name="Name">A text key.</param>
    public sealed record CustomEventAward(DateTime Date, int Level, Sprite? Sprite, string Name);
}
