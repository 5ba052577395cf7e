/*
 * Limits the paged pop-up's content view to a share of the display and centres the panel again
 * whenever its rect changes.
 */
using VZ;

namespace Lumigrid;

public sealed partial class MenuCustomPopup
{
    private const float LargestShareOfDisplay = 0.8f;
    private const float RoomForButtons = 300;

    public void RescaleToContentHeight(float delta)
    {
        var pixels = MenuController.IsIPad ? Math.Min(Display.Width, Display.Height) : Display.Height;
        // A display 2000 pixels high at a scale factor of 2 gives 2000 * 0.8 / 2 - 300 = 500
        // units.
        var limit = (pixels * LargestShareOfDisplay / canvas.ScaleFactor) - RoomForButtons;
        _scrollRect.High(Math.Max(0, Math.Min(_scrollRect.Node.Height + delta, limit)));
    }

    /// <summary>Moves the panel from the middle of the safe area towards the middle of the display.</summary>
    public void Center()
    {
        if (safeAreaZone is { } zone && Scaler.ReferenceSize is { } reference)
        {
            var area = VelmoraUtils.GetSafeArea();
            var unitsPerPixel = reference.Y / Display.Height * (zone.AnchorMax.Y - zone.AnchorMin.Y);
            // A display height of 2000, area.Top 1900 and area.Y 0 give (2000 - 1900 - 0) / 2 = 50
            // pixels, then turned into units.
            panel.AnchoredPosition = panel.AnchoredPosition.WithY((Display.Height - area.Top - area.Y) / 2 * unitsPerPixel);
        }
    }

    protected override void OnRectChanged()
    {
        base.OnRectChanged();
        Center();
    }
}
