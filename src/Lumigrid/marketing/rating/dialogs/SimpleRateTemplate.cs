/*
 * Builds the yes-or-no rate dialog and wires both buttons to Submit. The screen's Yes and No
 * labels are the buttons' own captions, so the texts written on activation appear on the buttons.
 */
namespace Lumigrid;

public static class SimpleRateTemplate
{
    public static SimpleRateScreen Build()
    {
        var (yes, no) = (Kit.PrimaryButton(), Kit.TextButton());
        var screen = new SimpleRateScreen
        {
            Title = Kit.Heading(),
            Message = Kit.Body(),
            Yes = yes.Caption,
            No = no.Caption,
            dontTrackParamFrom = true,
        };
        yes.Button.OnClick(() => screen.Submit(true));
        no.Button.OnClick(() => screen.Submit(false));
        return Kit.Dialog(
            screen,
            Kit.Picture("rating/heart").Wide(Kit.Pt(200)),
            screen.Title,
            screen.Message,
            Kit.Actions(yes, no));
    }
}
