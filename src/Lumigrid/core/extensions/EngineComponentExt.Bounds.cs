namespace Velmora.Extensions;

// Unlike the rectangle's own tests, these count touching edges.
public static partial class EngineComponentExt
{
    private const float Gap = 0.0085f;

    public static bool ContainsXY(this Rect bounds1, Vector2 point) => bounds1.IntersectsXY(new Rect(point, Vector2.Zero));

    public static bool IntersectsXY(this Rect bounds1, Rect bounds2, Vector2 addPosition = default)
    {
        var moved = new Rect(bounds2.Min + addPosition, bounds2.Size);
        return bounds1.X <= moved.Right && bounds1.Right >= moved.X && bounds1.Y <= moved.Top && bounds1.Top >= moved.Y;
    }

    /// <summary>How far the second box may go along an axis to stop just short of the first; zero when the move falls short.</summary>
    public static Vector2 AllowableDistanceXY(this Rect bounds1, Rect bounds2, Vector2 addPosition, Vector2 direction)
    {
        var moved = new Rect(bounds2.Min + addPosition, bounds2.Size);
        return (direction.X, direction.Y) switch
        {
            (1, 0) when moved.Right >= bounds1.X => new Vector2(bounds1.X - Gap - bounds2.Right, 0),
            (-1, 0) when moved.X <= bounds1.Right => new Vector2(bounds1.Right + Gap - bounds2.X, 0),
            (0, 1) when moved.Top >= bounds1.Y => new Vector2(0, bounds1.Y - Gap - bounds2.Top),
            (0, -1) when moved.Y <= bounds1.Top => new Vector2(0, bounds1.Top + Gap - bounds2.Y),
            _ => Vector2.Zero,
        };
    }
}
