namespace Lumigrid.Engine;

/// <summary>A circle's outline, or the part of it that shows progress clockwise from the top.</summary>
public sealed class Ring : Graphic
{
    public float Thickness { get; set => Restyle(ref field, value); } = 8;
    public float FillAmount { get; set => Restyle(ref field, value); } = 1;

    protected internal override void Draw(Painter painter) =>
        painter.Arc(Node.Rect.Center, (Math.Min(Node.Width, Node.Height) - Thickness) / 2, FillAmount, Color, Thickness);
}
