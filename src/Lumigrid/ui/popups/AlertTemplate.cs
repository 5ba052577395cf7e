/*
 * Builds the alert dialog: the screen gets the labels that SetAlert fills, and the button,
 * captioned "ui_ok" unless SetAlert replaces it, only closes the dialog.
 */
namespace Lumigrid;

public static class AlertTemplate
{
    public static AlertScreen Build()
    {
        var (message, submit) = (Kit.Body().Colored(Palette.Ink), Kit.PrimaryButton("ui_ok"));
        var screen = new AlertScreen { _alertMessage = message, _alertSubmitText = submit.Caption, dontTrackParamFrom = true };
        submit.Button.OnClick(screen.CloseMenu);
        return Kit.Dialog(screen, Kit.Picture("common/notice", Kit.Pt(72)), message, Kit.Actions(submit));
    }
}
