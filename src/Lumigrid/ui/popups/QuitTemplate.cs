/*
 * Builds the quit question, whose two buttons both go through Answer: staying passes false and
 * closes the dialog, leaving passes true and quits the game.
 */
using static Menu.MenuScreensSettings;

namespace Lumigrid;

public static class QuitTemplate
{
    public static QuitPopup Build()
    {
        var screen = new QuitPopup { dontTrackParamFrom = true };
        return Kit.Dialog(
            screen,
            Kit.Brand(ReplacedSpriteId.AppIcon, Kit.Pt(72)),
            Kit.Heading("ui_quit_title"),
            Kit.Body("ui_quit_text"),
            Kit.Actions(
                Kit.PrimaryButton("ui_quit_stay", () => screen.Answer(false)),
                Kit.TextButton("ui_quit_leave", () => screen.Answer(true))));
    }
}
