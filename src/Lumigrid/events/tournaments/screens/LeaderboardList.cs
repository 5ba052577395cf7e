/*
 * Fills and positions the leaderboard's rows and shows the pinned copies of the player's row.
 * FillLeaderBoard takes the standings, reuses pooled views and places each by its index. Places
 * count from 1 throughout, while list indexes count from 0. The slide and the smooth scroll work
 * on the same views, and scroll events are ignored while either runs.
 */
using BackendModule;

namespace Tournaments;

/// <summary>The leaderboard's rows. While the player's is scrolled out of sight, a copy stays pinned at that edge.</summary>
public sealed partial class LeaderboardList : Component
{
    public required ScrollView _leaderboardScroll;
    public required ITemplate<TournamentLeaderboardEntryView> LeaderboradEntryTemplate;
    public required TournamentLeaderboardEntryView PinnedUpView;
    public required TournamentLeaderboardEntryView PinnedDownView;
    public required PixelAligner _pixelAligner;

    private const int PlacesAboveScroll = 5;

    /// <summary>
    /// The pool grows and does not shrink; views beyond the current count are hidden. Its order
    /// stays fixed, as slides reorder a separate list.
    /// </summary>
    private readonly List<TournamentLeaderboardEntryView> _views = [];

    // The views in use, in the order of their places.
    private List<TournamentLeaderboardEntryView> _leaderboardItemsList = [];
    private TournamentLeaderboardEntryView? _currentPlayerView;

    private Node ItemsHolder => _leaderboardScroll.Content;
    private float RowHeight => PinnedUpView.Node.Height;

    /// <summary>Draws the board with the player still at the previous place, if that is on it.</summary>
    public void FillLeaderBoard(LeaderboardInfo board, int place, int previousPlace)
    {
        // A copy, because Move below must not reorder the backend's own data.
        List<LeaderboardUserData> rows = [.. board.data];
        if (!IsOn(rows, place))
        {
            return;
        }

        // Moved to the end instead, the player's row would stand at the foot under a rank that is not theirs.
        if (IsOn(rows, previousPlace))
        {
            // For a rise from 8 to 5 the player's row goes back to 8 and the rows at 6 to 8 step
            // up to 5 to 7, as they stood before.
            Move(rows, place, previousPlace);
        }

        UseViews(rows.Count);
        foreach (var (index, row) in rows.Index())
        {
            TournamentLeaderboardEntryView[] views = row.p
                ? [_currentPlayerView = _views[index], PinnedUpView, PinnedDownView]
                : [_views[index]];
            // The pinned copies get the same data as the player's row, including the previous
            // rank.
            Array.ForEach(views, view => view.Init(index + 1, row.u, row.v, row.p, _pixelAligner));
        }

        PlaceRows();
        _pixelAligner.Refresh();
    }

    public void ForceScrollTo(int place)
    {
        // Leftover momentum would carry the list away from the position set next.
        _leaderboardScroll.StopMovement();
        ItemsHolder.AnchoredPosition = ItemsHolder.AnchoredPosition.WithY(ScrollOf(place));
    }

    public void OnScrollChanged(Vector2 position)
    {
        if (!IsAnimationPlaying && _currentPlayerView?.Node.Position.Y is { } y)
        {
            // Y grows upwards: a row above the top copy shows that copy, and a row below the
            // bottom one shows the other.
            PinnedUpView.Node.SetActive(y > PinnedUpView.Node.Position.Y);
            PinnedDownView.Node.SetActive(y < PinnedDownView.Node.Position.Y);
        }
    }

    private static bool IsOn<T>(List<T> rows, int place) => place >= 1 && place <= rows.Count;

    private static void Move<T>(List<T> rows, int from, int to)
    {
        var row = rows[from - 1];
        rows.RemoveAt(from - 1);
        rows.Insert(to - 1, row);
    }

    /// <summary>
    /// Leaves up to four rows above the place: place 12 scrolls by 7 rows, while places 1 to 5 stay
    /// at the top.
    /// </summary>
    private float ScrollOf(int place) => Math.Max(0, RowHeight * (place - PlacesAboveScroll));

    private void UseViews(int count)
    {
        while (_views.Count < count)
        {
            _views.Add(LeaderboradEntryTemplate.Instantiate(ItemsHolder));
        }

        foreach (var (index, view) in _views.Index())
        {
            view.Node.SetActive(index < count);
        }

        // The slice is a new list, so a slide can reorder it without touching the pool.
        _leaderboardItemsList = _views[..count];
        ItemsHolder.Height = count * RowHeight;
    }

    private void PlaceRows()
    {
        foreach (var (index, view) in _leaderboardItemsList.Index())
        {
            PutAt(view, index + 1);
        }
    }

    /// <summary>
    /// Place 1 sits at 0 and place 3 two row heights below. Fractions are allowed, which the slide
    /// uses.
    /// </summary>
    private void PutAt(TournamentLeaderboardEntryView view, float place) =>
        view.Node.AnchoredPosition = new Vector2(0, (1 - place) * RowHeight);
}
