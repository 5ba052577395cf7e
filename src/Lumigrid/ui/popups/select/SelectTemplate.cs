/*
 * Builds select dialogs and their answer buttons in the kit's style. Around wraps the title, body
 * and original button that a dialog already holds, and Answer makes a single answer row.
 */
namespace Lumigrid;

public static class SelectTemplate
{
    /// <summary>Lays out a select dialog of any kind, under an optional picture.</summary>
    public static T Around<T>(T dialog, Node? picture = null)
        where T : SelectPopup
    {
        dialog._dontShowAgainText = Kit.Body();
        dialog._dontShowAgainToggle = Kit.Checkbox(dialog._dontShowAgainText).Hidden();
        var answers = Kit.Column(0, dialog._originalButton).Named("Answers").Wide(Sizes.DialogWidth)
            .Padded(new Insets(0, Space.Small, 0, 0));
        Kit.Dialog(dialog, picture, dialog._title, dialog._body, dialog._dontShowAgainToggle, answers);

        // The answers reach the edges of the card.
        var column = dialog.panel.With(new Mask { Radius = Sizes.DialogRadius }).Require<VerticalGroup>();
        // Only the bottom changes; the other three sides keep the padding the group already had.
        column.Padding = column.Padding with { Bottom = 0 };
        return dialog;
    }

    internal static SelectPopupButton Answer()
    {
        // Hidden from the start, so an answer shows only after something activates it.
        var button = Kit.Ghost(Palette.Primary, 0).Named("Answer").High(Sizes.Row).Hidden();
        var text = Kit.Title().Colored(Palette.Primary).Fill(new Insets(Space.Large, 0));
        var divider = Kit.Divider().Colored(Palette.Line).Across(Anchor.Top);
        button.Containing(divider, text);
        // _background stays unset, so SetBackground has no effect on a button made here.
        return button.Node.Add(new SelectPopupButton { AssignedButton = button, AssignedText = text, _divider = divider });
    }
}
