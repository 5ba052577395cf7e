/*
 * Draws the sphere as a mesh of closed four-sided patches whose corners Point computes without
 * their depth.
 */
namespace Lumigrid;

/// <summary>A wire-frame sphere, seen from the side.</summary>
public sealed class Sphere : Graphic
{
    public float _radius = 200;
    public int _sectorsCount = 100;

    protected override void Draw(Painter painter)
    {
        // Half a pixel in drawing units: 0.25 at two pixels per unit.
        var hairline = 0.5f / painter.PixelsPerUnit.X;
        for (var i = 0; i < _sectorsCount - 1; i++)
        {
            for (var j = 0; j < _sectorsCount - 1; j++)
            {
                painter.Polyline(
                    [Point(i, j), Point(i, j + 1), Point(i + 1, j + 1), Point(i + 1, j), Point(i, j)], Color, hairline);
            }
        }
    }

    private Vector2 Point(int i, int j)
    {
        // With 100 sectors, i = 24 and j = 24 are quarter turns and give the centre; j = 49 gives
        // y = -200.
        var (phi, theta) = ((i + 1) * MathF.Tau / _sectorsCount, (j + 1) * MathF.Tau / _sectorsCount);
        return _radius * new Vector2(MathF.Cos(phi) * MathF.Sin(theta), MathF.Cos(theta));
    }
}
