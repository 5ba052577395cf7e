namespace Lumigrid;

/// <summary>Keeps a thin node from vanishing: at least two units, and at least a pixel.</summary>
public sealed class ResolutionFitter : Component
{
    private const float Thinnest = 2;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }
    public float Pow { get; set; } = 1;

    protected override void OnRectChanged()
    {
        if (Node.GetInParents<Canvas>()?.Root.ReferenceSize is { } reference)
        {
            var thickness = MathF.Pow(Math.Max(reference.X / Display.Width, Thinnest), Pow);
            Node.SizeDelta = new Vector2(Horizontal ? thickness : 1, Vertical ? thickness : 1);
        }
    }
}
