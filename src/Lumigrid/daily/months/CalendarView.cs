using Controllers.Feature.Goals;

namespace Velmora.DailyChallenge.View;

/// <summary>Spreads the month's cells over its width, and keeps room for what stands under them.</summary>
public sealed class CalendarView : Component
{
    public const string EscapeClip = "Escape";

    private const float BaseCell = 102;
    private const float RoomForButton = 210;
    private const float GoalsMargin = 33;

    // Without the goals banner the room under the month is the same whichever day is chosen, so once a choice has measured
    // it, only a new layout measures it again: a turn of the month then lays the screen out once, not twice.
    private bool _isRoomSettled;

    public required RectByTier rectByTier { get; init; }
    public required GridGroup daysGridLayout { get; init; }
    public required GridGroup dayNamesGridLayout { get; init; }
    public required DCView dcView { get; init; }

    /// <summary>Holds the play button, or the goals banner.</summary>
    public required Node bannerArea { get; init; }

    public GoalsBanner? bannerView { get; init; }
    public ClipPlayer? animator { get; init; }

    public void Init() => rectByTier.OnLayoutChanged += OnLayoutChanged;

    public void OnLayoutChanged(Node? rect)
    {
        var banner = GoalsController.Instance.IsActiveDaily ? bannerView : null;
        if (rect is null && banner is null && _isRoomSettled)
        {
            return;
        }

        if (rect is null)
        {
            dcView.SetCalendarHeightOffset(0);
        }
        else
        {
            SizeCells(BaseCell + ((rect.Width - (CalendarController.Week * BaseCell)) / (CalendarController.Week - 1)));
        }

        Layout.Rebuild(bannerArea);
        var needed = banner is not null ? banner.Node.Height + GoalsMargin : RoomForButton;
        dcView.SetCalendarHeightOffset(Math.Max(needed - bannerArea.Height, 0));
        _isRoomSettled = rect is null && banner is null;
    }

    public void PlayEscape() => animator?.Play(EscapeClip);

    protected override void OnDestroy() => rectByTier.OnLayoutChanged -= OnLayoutChanged;

    private void SizeCells(float width)
    {
        var (day, name) = !MenuController.IsIPad ? (daysGridLayout.CellSize.Y, dayNamesGridLayout.CellSize.Y)
            : MenuController.IsLandscape ? (117, 80) : (168, 150);
        (daysGridLayout.CellSize, dayNamesGridLayout.CellSize) = (new Vector2(width, day), new Vector2(width, name));

        // Always six weeks high, so that nothing moves from month to month.
        daysGridLayout.High(day * daysGridLayout.Node.Children.Count / CalendarController.Week);
    }
}
