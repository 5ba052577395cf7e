namespace Lumigrid.Engine;

/// <summary>Stretches a texture, or a part of it, over its rectangle.</summary>
public class TextureView : Graphic
{
    public Texture? Texture { get; set => Restyle(ref field, value); }

    /// <summary>The part shown, in fractions from the texture's bottom left corner.</summary>
    public Rect Uv { get; set => Restyle(ref field, value); } = Rect.Unit;

    public bool Greyscale { get; set => Restyle(ref field, value); }

    protected internal override void Draw(Painter painter)
    {
        if (Texture is not null)
        {
            painter.DrawTexture(Texture, painter.Snap(Node.Rect), Uv, Color, Greyscale);
        }
    }
}
