/*
 * Keeps a rectangle as a corner and a size, and works out its other edges, corners and centre from
 * them on each read.
 */
using System.Runtime.CompilerServices;

namespace Lumigrid.Engine;

/// <summary>A rectangle from its bottom left corner; y points up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + (Size / 2);

    /// <summary>
    /// Takes opposite corners in either order: (3, 1) and (1, 4) give a corner of (1, 1) and a size
    /// of (2, 3).
    /// </summary>
    public static Rect FromCorners(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>
    /// Right and top edges are excluded, so neighbours sharing an edge never both claim a point on
    /// it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    /// <summary>
    /// Strict comparisons, so rectangles that merely touch do not overlap.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Overlaps(Rect other) => other.Right > X && other.X < Right && other.Top > Y && other.Y < Top;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Rect Deflate(Insets by) => new(X + by.Left, Y + by.Bottom, Width - by.Size.X, Height - by.Size.Y);

    /// <summary>The upright box around this rectangle once transformed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Rect Transform(Matrix3x2 matrix)
    {
        // Absolute values stop opposed sides cancelling: 4 by 2 turned a quarter gives (0, 4) +
        // (2, 0), so 2 by 4.
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return new Rect(Vector2.Transform(Center, matrix) - (reach / 2), reach);
    }
}
