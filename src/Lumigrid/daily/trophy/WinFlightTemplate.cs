/*
 * Builds the node tree and the curves for the flight of a solved picture, with the stage hidden
 * until WinController.Show reveals it.
 */
namespace Lumigrid;

public static class WinFlightTemplate
{
    public static WinController Build()
    {
        var picture = Kit.Star().Named("Solved picture").Fill();
        var card = Kit.Surface().Fill(-Space.Medium);
        card.Shadow = Palette.DialogShadow;
        var stage = new CanvasGroup().Named("Flight").With(new HitArea()).Fill().Hidden();
        // Fades the stage in over 0.12 seconds, well inside the default translatingDelay of 0.75,
        // so the card is opaque before it moves.
        var show = new Clip(WinController.ShowClip).Track(alpha => stage.Alpha = alpha, (0, 0), (0.12f, 1));
        // The flyer ends at 0.13 of its size: 220 points shrink to about 29.
        var flight = new WinController
        {
            stage = stage,
            winImage = picture,
            winObject = new Node("Flyer", card, picture).Sized(Kit.Pt(220)),
            animator = new ClipPlayer { Clips = [show] },
            winObjStartPosition = new Vector2(0, Kit.Pt(60)),
            speedLine = new Curve((0, 0), (1, 1)) { Ease = Ease.InOutCubic },
            sizeLine = new Curve((0, 1), (0.15f, 1.04f), (1, 0.13f)),
        };
        return flight.With(flight.animator).Fill().Containing(stage.Containing(flight.winObject));
    }
}
