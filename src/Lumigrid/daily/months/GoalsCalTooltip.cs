/*
 * Shows a goals tooltip for a calendar day, working in the grid node's own coordinates, with x at
 * 0 in its middle. The bubble is one column narrower than the grid and stands above the day, or
 * beside it when the day lies too far out for the tail to reach.
 */
namespace Lumigrid;

/// <summary>Points a tooltip at a day, keeping it within the grid's width.</summary>
public sealed class GoalsCalTooltip : Component
{
    private const float cols = CalendarController.Week;
    private const float ExtraSeconds = 0.6f;

    public required CalendarController _calendar { get; init; }
    public required Tooltip _tooltip { get; init; }
    public required Node _tri { get; init; }
    public float _yOffset { get; init; } = 105;

    public void ShowTooltip(DateTime date)
    {
        Layout.Flush();
        var (cell, bubble) = (Node.ToLocal(_calendar.GetDatePosition(date)), _tooltip.Node.Wide(Node.Width * (cols - 1) / cols));
        // On a grid 700 wide with 7 columns the bubble is 600. A day at x 310 is past 300, so side
        // is 1 and the bubble's centre goes to -50, its right edge to 250.
        var side = Math.Abs(cell.X) > bubble.Width / 2 ? Math.Sign(cell.X) : 0;
        if (side == 0)
        {
            (bubble.Pivot, bubble.AnchoredPosition) = (Anchor.Bottom, new Vector2(0, cell.Y + _yOffset));
            (_tri.AnchorMin, _tri.AnchoredPosition) = (Anchor.Bottom, new Vector2(cell.X, 0));
        }
        else
        {
            (bubble.Pivot, bubble.AnchoredPosition) = (Anchor.Center, new Vector2(-side * Node.Width / (2 * cols), cell.Y));
            (_tri.AnchorMin, _tri.AnchoredPosition) = (side > 0 ? Anchor.Right : Anchor.Left, Vector2.Zero);
        }

        // The tail is a square standing on a corner.
        (_tri.AnchorMax, _tri.Rotation) = (_tri.AnchorMin, 45 + (side * 90));
        _tooltip.ShowTooltip(_tooltip.ActiveTime + ExtraSeconds);
    }
}
