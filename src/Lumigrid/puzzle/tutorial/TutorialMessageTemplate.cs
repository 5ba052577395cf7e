/*
 * Builds the guide's message screen with default texts, which stay when Configure gets blank keys,
 * and a button that closes it.
 */
namespace Quiltor;

public static class TutorialMessageTemplate
{
    public static MenuTutuMessage Build()
    {
        var avatar = Kit.Picture("tutorial/guide", Kit.Pt(72));
        var text = Kit.Body("tutorial_step_12").Colored(Palette.Ink).Aligned(Anchor.Left).Grow();
        var button = Kit.PrimaryButton("tutorial_got_it");
        // The order of avaVariants is what callers index: 0 cheers, 1 is the picture shown by
        // default.
        var screen = new MenuTutuMessage
        {
            avatarImage = avatar,
            descriptionText = text,
            buttonText = button.Caption,
            avaVariants = [Art.Load("tutorial/guide_cheering"), Art.Load("tutorial/guide")],
        };
        button.Button.OnClick(screen.CloseMenu);
        return Kit.Sheet(screen, Kit.Row(Space.Large, avatar, text), Kit.Actions(button));
    }
}
