/*
 * Gives events a hook to restyle the win screen; the base method changes nothing.
 */
namespace CustomEvent;

public class EventWinScreenCustomizer
{
    public virtual void CustomizeScreen(Node background, Graphic? glow, Node? rays)
    {
    }
}
