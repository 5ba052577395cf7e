namespace Lumigrid.Engine;

/// <summary>Shows its node's children, and lets them be pointed at, only inside a rounded rectangle, or only outside it.</summary>
public sealed class Mask : Component
{
    public float Radius { get; set => Restyle(ref field, value); }

    /// <summary>Cuts a hole instead.</summary>
    public bool Inverted { get; set => Restyle(ref field, value); }

    /// <summary>The node whose rectangle is used, when it is not the mask's own.</summary>
    public Node? Area { get; set => Restyle(ref field, value); }

    internal Node Outline => Area ?? Node;

    internal bool Admits(Vector2 worldPoint) => Outline.Contains(worldPoint) != Inverted;
}
