/*
 * Builds the node tree of a GoalsBanner in one of two sizes. Build and ForWinScreen each choose a
 * Fit and a play button, and Banner makes the tiles and notices, hands them to the component and
 * nests them in a card. Texts and states are mostly left for SetupForGoal to fill in.
 */
using Menu;

namespace Controllers.Feature.Goals;

public static class GoalsBannerTemplate
{
    // Lengths in points.
    private static readonly Fit Roomy = new(Margin: 16, Edge: 12, Header: 20, Title: 15, Text: 12, Mark: 18, Bar: 8, Art: 52);
    private static readonly Fit Compact = new(Margin: 12, Edge: 7, Header: 15, Title: 12, Text: 10, Mark: 13, Bar: 4, Art: 38);

    /// <summary>A member of the start screen's column. There the banner plays its own click.</summary>
    public static GoalsBanner Build() => Banner(Roomy, Kit.SmallButton("dc_play").Silent()).High(GoalsBanner.BaseHeight);

    /// <summary>Hangs under the solved picture.</summary>
    public static GoalsBanner ForWinScreen() => Banner(Compact, Kit.SmallButton("dc_play")).Sized(Sizes.ButtonWidth, Kit.Pt(76));

    private static GoalsBanner Banner(Fit fit, MenuButton play)
    {
        // The order and number matter: GoalsBanner takes the last tile as the lock and pairs the
        // ones before it with the day's DayGoal.TaskCount tasks.
        GoalsItem[] tiles = [Task(fit), Task(fit), Task(fit), Lock(fit)];
        var list = Kit.Row(Space.Small, [.. tiles.Select(tile => tile.Node)]).Named("Tasks").Fill();
        list.Stretch = true;
        var banner = new GoalsBanner
        {
            _buttonText = play.Caption,
            _timer = Kit.Countdown(Text(fit.Text)),
            _panel = new CanvasGroup(),
            _goalsList = list.Node.Add<CanvasGroup>(),
            _goals = tiles,
            _secretLevels = Notice(fit, "goals/secret", null, "tg_secret_level_open", play.Named("Play secret level")),
            _completeState = Notice(fit, "goals/solved", "tg_goals_completed", "tg_come_back", null),
        };
        play.Button.OnClick(banner.OnClickPlay);

        var header = Kit.Row(Space.Small, Title(fit, "tg_todays_goals").Grow(), banner._timer).High(Kit.Pt(fit.Header));
        // The three states lie on top of each other, each filling the body. SetupForGoal shows
        // exactly one, and the overlap lets two of them cross-fade in place.
        var body = new Node("Body", list, banner._secretLevels, banner._completeState).Grow();
        // The panel's alpha group sits on the card, not on the banner's own node, so the entrance
        // moves the card while the banner keeps its place in the layout.
        var card = Kit.Surface().With(banner._panel).Fill().With(new VerticalGroup { Spacing = Kit.Pt(fit.Edge / 3) })
            .Padded(new Insets(Kit.Pt(fit.Margin), Kit.Pt(fit.Edge)));
        return banner.Named("Goals banner").Containing(card.Containing(header, body));
    }

    private static GoalsItem Task(Fit fit)
    {
        var (figures, tick) = (Kit.Number(Kit.Pt(fit.Text)), Kit.Picture("goals/done", Kit.Pt(fit.Mark - 2)));
        var bar = Kit.ProgressBar(height: Kit.Pt(fit.Bar));
        var item = new GoalsItem { _caption = Text(fit.Text), _progress = figures, _icon = tick, _bar = bar };
        // The figures and the tick share one box because only one of them shows at a time. Growing
        // by 3 against the lock's 2 gives each task 3/11 of the shared width.
        return Tile(item, new Node("Mark", figures.Fill(), tick).High(Kit.Pt(fit.Mark)), bar).Named("Task").Grow(3);
    }

    private static GoalsItem Lock(Fit fit)
    {
        // As high as a task's mark and bar together, 18 + 8 = 26 points when roomy. The hairline
        // added below stands for the gap between those two, so the captions of all tiles get the
        // same height.
        var side = Kit.Pt(fit.Mark + fit.Bar);
        var item = new GoalsItem
        {
            _caption = Text(fit.Text),
            _icon = Kit.Picture("goals/locked", side),
            _iconUnlocked = Kit.Picture("goals/unlocked", side),
        };
        var mark = new Node("Mark", item._icon, item._iconUnlocked).High(side + Sizes.Hairline);
        return Tile(item, mark, bar: null).Named("Lock").Grow(2);
    }

    // The caption sits in a box of its own, so that its length does not change the tile's size.
    private static GoalsItem Tile(GoalsItem item, Node mark, Node? bar)
    {
        item._caption.LineHeight = 1.15f;
        return item.With(new VerticalGroup { Spacing = Sizes.Hairline }).AtLeast(width: 0)
            .Containing(new Node("Caption", item._caption.Fill()).Grow(), mark, bar);
    }

    /// <summary>
    /// Without an action this is the finished day, in the success colour. Its title needs a key
    /// here because SetupForGoal only switches it on, while the secret level's title is null until
    /// Setup fills it.
    /// </summary>
    private static GoalsItem Notice(Fit fit, string art, string? titleKey, string noteKey, Node? action)
    {
        var title = Title(fit, titleKey).Colored(action is null ? Palette.Success : Palette.Primary);
        var note = Kit.Text(noteKey, Kit.Pt(fit.Text), Font.Medium, Palette.Muted).Aligned(Anchor.Left).OneLine();
        return new GoalsItem { _caption = title }.Named(art).With(new HorizontalGroup { Spacing = Space.Medium }).Fill().Hidden()
            .Containing(Kit.Picture(art, Kit.Pt(fit.Art)), Kit.Column(0, title, note).Grow(), action);
    }

    private static Label Title(Fit fit, string? key) =>
        Kit.Text(key, Kit.Pt(fit.Title), Font.SemiBold, Palette.Ink).OneLine().Aligned(Anchor.Left);

    private static Label Text(float points) => Kit.Text(null, Kit.Pt(points), Font.Medium, Palette.Muted);

    private sealed record Fit(float Margin, float Edge, float Header, float Title, float Text, float Mark, float Bar, float Art);
}
