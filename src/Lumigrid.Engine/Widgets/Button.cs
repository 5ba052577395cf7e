/*
 * Turns a pointer click into the Clicked signal while the control is usable; OnClick binds a
 * handler and returns the button, so calls can be chained.
 */
namespace Lumigrid.Engine;

public class Button : Control, IClickHandler
{
    public Signal Clicked { get; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Clicked.Invoke();
        }
    }
}

public static class ButtonBuilding
{
    /// <summary>Binds a handler as part of the template.</summary>
    public static T OnClick<T>(this T button, Action handler)
        where T : Button
    {
        button.Clicked.Bind(handler);
        return button;
    }
}
