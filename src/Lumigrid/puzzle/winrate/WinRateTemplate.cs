/*
 * Assembles the win rate toast, transparent and hidden, with a width that follows its text up to
 * the dialog width.
 */
namespace Quiltor;

public static class WinRateTemplate
{
    /// <summary>A hidden toast, which the game screen puts in its resting place.</summary>
    public static WinRatePopupController Build()
    {
        var text = Kit.Text(null, TextSize.Caption, Font.SemiBold, Color.White);
        // One group serves both as a component on the node and as the controller's handle, so
        // fading it fades the whole toast.
        var group = new CanvasGroup { Alpha = 0 };
        return new WinRatePopupController { canvasGroup = group, textField = text }
            .Named("Win rate")
            .With(group)
            .With(new Shape { Color = Palette.Ink, Radius = Sizes.CardRadius, Shadow = Palette.CardShadow })
            .With(new VerticalGroup { Padding = new Insets(Space.Large, Space.Small) })
            .AtMost(width: Sizes.DialogWidth).Fitted(width: true).Floating().Hidden()
            .Containing(text);
    }
}
