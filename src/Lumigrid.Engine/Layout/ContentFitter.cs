namespace Lumigrid.Engine;

/// <summary>Gives its node the size its content prefers. Inside a group it has nothing to do: the group measures.</summary>
public sealed class ContentFitter : Component, ILayoutController
{
    public bool FitWidth { get; set; }
    public bool FitHeight { get; set; } = true;

    public void Arrange(Axis axis)
    {
        if ((axis == Axis.Horizontal ? FitWidth : FitHeight) && !Node.IsInGroup)
        {
            Node.SetLength(axis, Layout.Measure(Node, axis).Preferred);
        }
    }
}
