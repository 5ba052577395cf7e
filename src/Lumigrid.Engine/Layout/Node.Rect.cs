namespace Lumigrid.Engine;

// The rectangle: y points up, anchors and the pivot are fractions, and lengths are in the parent's units.
public sealed partial class Node
{
    private Vector2 size;

    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchor.Center;
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>The point the node is placed by, and turns and scales around.</summary>
    public Vector2 Pivot { get; set => Move(ref field, value); } = Anchor.Center;

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Move(ref field, value); }

    public Vector2 Scale { get; set => Move(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Move(ref field, value); }

    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => size.X;
        set => SetLength(Axis.Horizontal, value);
    }

    public float Height
    {
        get => size.Y;
        set => SetLength(Axis.Vertical, value);
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * size, size);

    /// <summary>The bottom left corner's distance from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's distance from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + (SizeDelta * (Vector2.One - Pivot));
        set => SetOffsets(OffsetMin, value);
    }

    private Vector2 AnchorSpan => (Parent?.size ?? Vector2.Zero) * (AnchorMax - AnchorMin);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (SizeDelta * Pivot);
    }

    public void SetLength(Axis axis, float length) => SizeDelta = SizeDelta.With(axis, length - AnchorSpan.Along(axis));

    /// <summary>Takes over the other node's anchors, pivot, position, size, scale, rotation and layout wishes.</summary>
    public void CopyRectFrom(Node other)
    {
        (AnchorMin, AnchorMax, Pivot) = (other.AnchorMin, other.AnchorMax, other.Pivot);
        (AnchoredPosition, SizeDelta, Scale, Rotation) = (other.AnchoredPosition, other.SizeDelta, other.Scale, other.Rotation);
        Wishes = other.Wishes;
    }

    private void Move<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (!stored.Equals(value))
        {
            stored = value;
            Redraw();
        }
    }

    private void Reshape(ref Vector2 stored, Vector2 value)
    {
        Move(ref stored, value);
        RefreshSize();
    }

    private void RefreshSize()
    {
        var fresh = AnchorSpan + SizeDelta;
        if (fresh == size)
        {
            return;
        }

        size = fresh;
        MarkLayoutDirty();
        QueueRectChanged();
        foreach (var child in children)
        {
            child.RefreshSize();
        }
    }
}
