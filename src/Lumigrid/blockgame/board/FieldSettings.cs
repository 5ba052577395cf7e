using Vector2Int = ProjectVectors.Vector2Int;

namespace Lumigrid;

/// <summary>The board's geometry. The view keeps the lengths up to date, in its own units.</summary>
public sealed class FieldSettings(int countX, int countY)
{
    public const int BoxSize = 3;

    public int CountX => countX;
    public int CountY => countY;
    public Rect FieldRect { get; set; }
    public float FieldCellSize { get; set; }

    /// <summary>Every position, row by row from the top left.</summary>
    public IEnumerable<Vector2Int> Positions =>
        Enumerable.Range(0, countX * countY).Select(index => new Vector2Int(index % countX, index / countX));

    /// <summary>
    /// The cell whose centre is nearest; halfway between two, the even one. A point off the board's left or top is as far
    /// in, which the drop test refuses anyway.
    /// </summary>
    public Vector2Int CellAt(Vector2 point) =>
        new(Nearest(MathF.Abs(point.X - FieldRect.X)), Nearest(MathF.Abs(point.Y - FieldRect.Top)));

    public Vector2 CentreOf(Vector2 cell) =>
        new(FieldRect.X + ((cell.X + 0.5f) * FieldCellSize), FieldRect.Top - ((cell.Y + 0.5f) * FieldCellSize));

    private int Nearest(float distance) => Maths.RoundToInt((distance - (FieldCellSize * 0.5f)) / FieldCellSize);
}
