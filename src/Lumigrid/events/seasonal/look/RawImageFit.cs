namespace CustomEvent;

/// <summary>Crops a texture evenly, so that it fills the rectangle without being stretched.</summary>
public sealed class RawImageFit : Component
{
    public TextureView? _image;

    public void Fit()
    {
        if ((_image ??= Node.Get<TextureView>()) is { Texture: { } texture } image && Node is { Width: > 0, Height: > 0 })
        {
            var perPixel = Node.Size / new Vector2(texture.Width, texture.Height);
            var shown = perPixel / Math.Max(perPixel.X, perPixel.Y);
            image.Uv = new Rect((Vector2.One - shown) / 2, shown);
        }
    }

    protected override void OnRectChanged() => Fit();
}
