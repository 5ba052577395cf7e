/*
 * Fills the list with games and reports which of them the player has seen. Open turns the
 * configured apps into models and makes one row for each; PopulateWithGames then refreshes the
 * statuses, sorts the models and binds them to the rows in order. It runs again on regained focus,
 * so a row isn't tied to one game for good.
 */
namespace Lumigrid;

public sealed partial class VelCrossPromoScreen
{
    private readonly IPromoController _promoController = SimpleVelGamesPromoController.ForList(GameData.Instance);
    private readonly List<VelGameItem> _games = [];
    private readonly HashSet<string> _gamesSeen = [];
    private List<VelGameItemModel> _items = [];

    public required ScrollView Scroll { get; init; }
    public required GridGroup GamesContainer { get; init; }
    public required ITemplate<VelGameItem> GameItemTemplate { get; init; }
    public required IReadOnlyDictionary<string, Sprite?> GameIcons { get; init; }

    public override void Open(bool immediately)
    {
        base.Open(immediately);
        // A missing config gives an empty list, and the screen opens without rows.
        _items = [.. (_promoController.Config?.apps ?? []).Select(CreateModel)];
        _games.AddRange(_items.Select(_ => GameItemTemplate.Instantiate(GamesContainer.Node)));
        Scroll.Scrolled.Add(_ => ReportSeenGames());
        PopulateWithGames();
    }

    // A game may have been installed while the player was away.
    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            PopulateWithGames();
        }
    }

    private VelGameItemModel CreateModel(VelGameItemConfig config)
    {
        var model = new VelGameItemModel(config);
        model.Sprite = GameIcons.GetValueOrDefault(model.ApplicationScheme);
        model.OnClick = () => _promoController.ProceedGameClicked(model);
        return model;
    }

    private void PopulateWithGames()
    {
        // Statuses must be refreshed before the sort below, which puts them ahead of priority.
        _items.ForEach(model => model.Status = _promoController.GetStatusForGame(model.ApplicationScheme));
        foreach (var (row, model) in _games.Zip(_items.OrderBy(model => model.Status).ThenBy(model => model.Priority)))
        {
            row.Init(model);
        }

        // Binding can change the layout, and ReportSeenGames compares world rectangles, so the
        // layout has to be brought up to date first.
        Layout.Flush();
        ReportSeenGames();
    }

    // A row counts as seen once its top edge has come above the foot of the viewport.
    private void ReportSeenGames()
    {
        var foot = Scroll.Viewport.WorldRect.Min.Y;
        foreach (var row in _games.Where(row => row.Node.WorldRect.Max.Y > foot))
        {
            // The status is tested before the game is added to the set, so a game passed over now
            // can still be reported if its status later becomes Get. Add returns false for a
            // repeat, which limits each game to one report per screen instance.
            if (row.Model is { Status: VelGameStatus.Get } model && _gamesSeen.Add(model.ApplicationScheme))
            {
                _promoController.ProceedGameVisible(model);
            }
        }
    }
}
