namespace Lumigrid.Engine;

/// <summary>What a node asks of the group or fitter that sizes it.</summary>
public readonly record struct LayoutWishes
{
    /// <summary>A set width. Without one the content is measured, and a node with nothing to measure keeps its size.</summary>
    public float? Width { get; init; }

    /// <inheritdoc cref="Width"/>
    public float? Height { get; init; }

    /// <summary>How narrow the node may be squeezed, and the least it asks for.</summary>
    public float? MinWidth { get; init; }

    /// <summary>How low the node may be squeezed, and the least it asks for.</summary>
    public float? MinHeight { get; init; }

    /// <summary>The widest that stretching, growing or measuring makes it.</summary>
    public float? MaxWidth { get; init; }

    /// <summary>The highest that stretching, growing or measuring makes it.</summary>
    public float? MaxHeight { get; init; }

    /// <summary>Its share of the room that the other children of a row or column leave.</summary>
    public float Grow { get; init; }

    /// <summary>The parent's group leaves it to its own anchors.</summary>
    public bool Floats { get; init; }

    internal float? Set(Axis axis) => axis == Axis.Horizontal ? Width : Height;

    internal float? Min(Axis axis) => axis == Axis.Horizontal ? MinWidth : MinHeight;

    internal float Max(Axis axis) => (axis == Axis.Horizontal ? MaxWidth : MaxHeight) ?? float.PositiveInfinity;
}

/// <summary>The least and the preferred length along one axis.</summary>
public readonly record struct Measure(float Min, float Preferred);

/// <summary>A component that knows how much room its content needs. Heights are asked once widths are settled.</summary>
public interface ILayoutSource
{
    Measure Measure(Axis axis);
}

/// <summary>A component that sizes its own node or places its children.</summary>
public interface ILayoutController
{
    void Arrange(Axis axis);
}
