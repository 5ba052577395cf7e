/*
 * Lays out a pop-up's own parts in the standard dialog and adds a close button, hidden until the
 * pop-up's settings ask for it.
 */
namespace Lumigrid;

public static class PopUpTemplate
{
    public static MenuPoPup Build() => Around(new MenuPoPup());

    /// <summary>The standard layout, also for a derived pop-up.</summary>
    public static T Around<T>(T popUp)
        where T : MenuPoPup => Kit.Dialog(
        popUp,
        popUp.icon.High(Sizes.Illustration).Containing(popUp.textxOnIcon.Colored(Color.White).Fill()),
        popUp.caption,
        popUp.description,
        Kit.Actions(popUp.buttonAction, popUp.buttonCancel),
        popUp.buttonClose = Kit.CloseButton(() => Dismiss(popUp)).Hidden());

    private static void Dismiss(MenuPoPup popUp)
    {
        // With cancel hidden, MenuPoPup's OnCancelButtonPressed does nothing, so the close button
        // closes the screen itself and onCancel stays silent.
        if (popUp.buttonCancel.Node.IsActive)
        {
            popUp.OnCancelButtonPressed();
        }
        else
        {
            popUp.CloseMenu();
        }
    }
}
