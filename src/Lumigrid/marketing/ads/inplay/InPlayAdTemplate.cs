/*
 * Builds the overlay that GsInterHelper animates, a full-size shade and a three-quarter ring as
 * spinner, and gives the helper the game and the button groups to control.
 */
using Quiltor;
using Velmora.Rewarded;

namespace Lumigrid;

public static class InPlayAdTemplate
{
    /// <summary>The shade and spinner that go over the whole game screen.</summary>
    public static GsInterHelper Build(GameController game, Node topButtons, Node bottomButtons)
    {
        var spinner = new Ring { Thickness = Space.Tiny, FillAmount = 0.75f }.With(new RotationObject()).Sized(Sizes.Target);
        // The shade starts disabled, so the first ClearShade leaves the buttons alone.
        var helper = new GsInterHelper
        {
            gameController = game,
            topButtons = topButtons.GetOrAdd<CanvasGroup>(),
            bottomButtons = bottomButtons.GetOrAdd<CanvasGroup>(),
            fadeImage = new Shape { Color = Palette.Ink, Enabled = false }.Fill(),
            circleRotate = new CanvasGroup().Named("Ad spinner").Containing(spinner),
        };
        return helper.Named("In-play ad").Floating().Fill().Containing(helper.fadeImage, helper.circleRotate);
    }
}
