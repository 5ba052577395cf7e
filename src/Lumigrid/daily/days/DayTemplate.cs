/*
 * Builds the node tree of one day cell and ties it to its view and its CalendarDay. Build makes
 * the parts that are shared first, then the view that refers to them, and then nests the nodes,
 * since the view needs the finished parts.
 */
using Velmora.DailyChallenge.Lumigrid;

namespace Velmora.DailyChallenge.View;

public static class DayTemplate
{
    private const float Side = 36 * Kit.Point;
    private const float RingWidth = 3.5f * Kit.Point;
    private const float PictureSide = 32 * Kit.Point;

    public static CalendarDay Build()
    {
        // The dot sits (36 - 3.5) / 2 = 16.25 points above the centre.
        // FillImageCalendarDayProgress takes its orbit from that height, so a change of Side or
        // RingWidth moves both.
        var ring = new FillImageCalendarDayProgress
        {
            imgProgress = new Ring { Thickness = RingWidth }.Fill(),
            imgFinisher = Kit.Box(Palette.Coin, Shape.Round).Sized(RingWidth * 1.5f).At(Anchor.Center, 0, (Side - RingWidth) / 2),
        };
        // The thickness equals the radius, 32 points, so the ring is a full disc. It reaches past
        // the picture's corners, about 22.6 points from the centre.
        var shade = new Ring { Thickness = PictureSide, Color = Palette.Ink.WithAlpha(0.6f) }.Sized(2 * PictureSide).Hidden();
        var flash = Kit.Box(Color.White.WithAlpha(0)).Fill();
        var mask = new Mask { Radius = Kit.Pt(6) }.Named("Picture").Sized(PictureSide);

        // The hover box is the face's own graphic, under all that the face holds: a node fewer in each day of the month.
        var hover = Kit.Box(Palette.Highlight, Shape.Round).Named("Face").Sized(Side);
        var face = hover.Node;
        var view = new LumigridTDGDayView
        {
            button = new Button { Face = face, PressedScale = 0.9f }.Silent(),
            dayDate = Kit.Number(TextSize.Body).Sized(Side),
            selectedObject = Kit.Box(Palette.Primary, Shape.Round).Named("Selection").Sized(Side),
            completeSelection = new Shape { Radius = Kit.Pt(10), BorderWidth = Kit.Pt(2.5f) }.Sized(PictureSide + Space.Small),
            progressObject = new Ring { Thickness = RingWidth }.Named("Progress").With(ring).Sized(Side),
            progress = ring,
            completedMask = mask,
            completedObject = Kit.Star().Fill(),
            completeAnimator = Blink(mask, flash),
            _greyProgressHolder = shade,
            _greyProgressIndicator = shade,
        };
        var edge = new Shape { Color = Palette.Ink.WithAlpha(0.12f), Radius = mask.Radius, BorderWidth = Sizes.Hairline };
        (view.button.Target, view.button.Tints) = (hover, new StateTints(Unseen, Color.White, Color.White, Unseen));
        face.Containing(
            view.selectedObject,
            view.progressObject.Containing(ring.imgProgress, ring.imgFinisher),
            mask.Containing(view.completedObject, shade, flash, edge.Fill()),
            view.completeSelection,
            view.dayDate);
        // The view sits on the outer node, which UpdateView scales, while the button presses the
        // face inside it; on one node the two scales would overwrite each other.
        return view.button.Named("Day").With(view).With(view.completeAnimator).Containing(face)
            .Node.Add(new CalendarDay { view = view });
    }

    private static Color Unseen => Color.White.WithAlpha(0);

    /// <summary>
    /// Both tracks end in the resting look, scale 1 and no flash, so nothing needs resetting after
    /// the clip. The view plays it by name, hence the constant shared with CalendarController.
    /// </summary>
    private static ClipPlayer Blink(Node picture, Graphic flash) => new()
    {
        Clips =
        [
            new Clip(CalendarController.BlinkClip)
                .Track(scale => picture.Scale = new Vector2(scale), (0, 1), (0.18f, 1.22f), (0.45f, 1))
                .Track(alpha => flash.Alpha = alpha, (0, 0), (0.18f, 0.7f), (0.45f, 0)),
        ],
    };
}
