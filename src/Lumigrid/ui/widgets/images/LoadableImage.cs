namespace Tool;

/// <summary>Gives the picture on its node the art at a path, when there is any.</summary>
public sealed class LoadableImage : Component
{
    public required string pathToTex;

    protected override void OnStart()
    {
        var sprite = Art.Find(pathToTex);
        if (Node.Get<TextureView>() is { } view && sprite?.Texture is { } texture)
        {
            view.Texture = texture;
        }
        else if (sprite is not null)
        {
            Node.Get<Image>()?.Sprite = sprite;
        }
    }
}
