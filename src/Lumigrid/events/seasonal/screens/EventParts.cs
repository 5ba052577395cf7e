/*
 * Makes the countdown chip, the top bar and the progress ring, already wired to their components.
 * It keeps no state, so each call gives new nodes.
 */
using static Lumigrid.SeasonalEventTextCountdown;

namespace CustomEvent;

/// <summary>What the card screen and the map have in common.</summary>
internal static class EventParts
{
    /// <summary>
    /// The manual deadline is filled in by MenuEventBase.OnActivate, which passes the event's
    /// expiration date to the countdown.
    /// </summary>
    public static Node Clocks(Color chip, Color text) =>
        Kit.Chip(chip, Kit.Countdown(Kit.Number(TextSize.Body).Colored(text), DeadlineTime.Manual, BannerTineZone.UTC)).Named("Clocks").Node;

    public static Node TopBar(MenuEventBase screen) =>
        Kit.TopBarWith(screen._caption, screen.CloseMenu, Kit.IconButton("help", screen.OnClickTutorial, screen._caption.Color));

    /// <summary>A hidden ring, which sizes itself to its parent.</summary>
    public static ProgressIndicator Ring(float thickness)
    {
        var (side, filled) = (Kit.Pt(64), new Ring { Thickness = thickness }.Fill());
        // Puts the dots on the middle line of the band: a side of 64 and a thickness of 8 would
        // give 28.
        var radius = (side - thickness) / 2;
        // The order matters: the first dot stays at the top, where the arc starts, and SetProgress
        // moves the second.
        Graphic[] ends = [Dot().At(Anchor.Center, 0, radius), Dot()];
        var track = new Ring { Thickness = thickness }.Named("Ring").Sized(side).Hidden().Containing(filled, ends[0], ends[1]);
        return track.Node.Add(new ProgressIndicator { _radius = radius, _track = track, _filledImage = filled, _finishers = ends });

        Shape Dot() => new Shape { Radius = Shape.Round, CatchesPointer = false, SnapToPixels = false }.Sized(thickness);
    }
}
