/*
 * Animates the board: a slide of the player's row to its new place, and a smooth scroll. Both
 * share one tween field, so neither starts while the other plays. The slide relies on
 * FillLeaderBoard having drawn the player at the previous place, and UpdateRanks settles the final
 * positions and numbers.
 */
namespace Tournaments;

public sealed partial class LeaderboardList
{
    private const double SlideSeconds = 0.7;
    private const double ScrollSeconds = 0.85;

    /// <summary>A row that comes from farther away starts this far from its new place.</summary>
    private const float LongestSlide = 1000;

    private Tween? _animation;

    public bool IsAnimationPlaying => _animation is { IsDone: false };

    /// <summary>Slides the player's row while its rank counts; the rows in between make way.</summary>
    public void ShowAnimationChangePosition(int previous, int place)
    {
        var rows = _leaderboardItemsList;
        // A rank other than previous means that the board was drawn without the old place or that
        // this slide has already run.
        if (IsAnimationPlaying || !IsRunning || previous == place || !IsOn(rows, place) || _currentPlayerView is not { } player
            || player.PlayerRank != previous)
        {
            return;
        }

        // OnScrollChanged does nothing during a slide, so a pinned copy left on would stay beside
        // the moving row.
        PinnedUpView.Node.SetActive(false);
        PinnedDownView.Node.SetActive(false);
        player.Node.MoveToFront();
        // From here a view's index gives its new place while PlayerRank still holds the old one.
        // Going from 8 to 5, the views ranked 5 to 7 head for 6 to 8.
        Move(rows, previous, place);

        // With rows 50 high the limit is 20 places: a move from 60 to 10 starts at 30, though the
        // number still counts from 60.
        var start = Math.Clamp(previous, place - (LongestSlide / RowHeight), place + (LongestSlide / RowHeight));
        _animation = Tween.Between(0, 1, SlideSeconds, Show).WithEase(Ease.InOutSine).WithTarget(this).OnComplete(UpdateRanks);

        void Show(float progress)
        {
            foreach (var (index, view) in rows.Index())
            {
                PutAt(view, float.Lerp(view == player ? start : view.PlayerRank, index + 1, progress));
            }

            player.SetRank((int)Math.Ceiling(float.Lerp(previous, place, progress)));
        }
    }

    public void ScrollTo(int place)
    {
        if (IsAnimationPlaying)
        {
            return;
        }

        if (place <= 0)
        {
            ForceScrollTo(place);
        }
        else if (Math.Abs(ScrollOf(place) - ItemsHolder.AnchoredPosition.Y) >= 0.1f)
        {
            // The closing interval keeps IsAnimationPlaying true for a quarter second after the
            // scroll stops.
            _animation = Tween.Sequence().WithTarget(this)
                .Append(ItemsHolder.TweenAnchoredY(ScrollOf(place), ScrollSeconds).WithEase(Ease.InOutSine))
                .AppendInterval(0.25);
        }
    }

    // An interrupted slide jumps to its end, so that it leaves no gap.
    protected override void OnDisable() => _animation?.Kill(complete: true);

    private void UpdateRanks()
    {
        // The other rows kept their old ranks as starting points during the slide, so they are
        // renumbered here, along with the pinned copies.
        PlaceRows();
        foreach (var (index, view) in _leaderboardItemsList.Index())
        {
            view.SetRank(index + 1);
            if (view == _currentPlayerView)
            {
                PinnedUpView.SetRank(index + 1);
                PinnedDownView.SetRank(index + 1);
            }
        }
    }
}
