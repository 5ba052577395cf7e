namespace Lumigrid.Engine;

/// <summary>A chain of cubic curves, measured so that points can be spread evenly along it.</summary>
public sealed class BezierPath
{
    private const int StepsPerCurve = 32;

    private readonly List<Vector2> points = [];
    private readonly List<float> distances = [0];

    /// <param name="controls">The start, then two handles and an end for each curve.</param>
    public BezierPath(params ReadOnlySpan<Vector2> controls)
    {
        points.Add(controls[0]);
        for (var i = 0; i + 3 < controls.Length; i += 3)
        {
            for (var step = 1; step <= StepsPerCurve; step++)
            {
                var t = (float)step / StepsPerCurve;
                var u = 1 - t;
                var point = (u * u * u * controls[i]) + (3 * u * t * ((u * controls[i + 1]) + (t * controls[i + 2]))) + (t * t * t * controls[i + 3]);
                distances.Add(Length + Vector2.Distance(points[^1], point));
                points.Add(point);
            }
        }
    }

    public float Length => distances[^1];

    /// <summary>The points it is measured by, from the start to the end.</summary>
    public IReadOnlyList<Vector2> Points => points;

    /// <summary>The point at a share of the path's length.</summary>
    public Vector2 PointAt(float share)
    {
        var distance = Maths.Clamp01(share) * Length;
        var found = distances.BinarySearch(distance);
        return found >= 0
            ? points[found]
            : Vector2.Lerp(points[~found - 1], points[~found], Maths.InverseLerp(distances[~found - 1], distances[~found], distance));
    }

    /// <summary>Evenly spaced points from one end to the other; a single one lies at the start.</summary>
    public Vector2[] Spread(int count) => [.. Enumerable.Range(0, count).Select(i => PointAt(i / Math.Max(1f, count - 1)))];
}
