namespace Velmora.Extensions;

public static class EngineImageExt
{
    /// <summary>Only for a sprite that the image owns, never for shared art.</summary>
    public static void DestroySprite(this Image? image)
    {
        if (image.Exists())
        {
            image.Sprite.DestroyWithTexture();
            image.Sprite = null;
        }
    }
}

public static class EngineSpriteExt
{
    public static void DestroyWithTexture(this Sprite? sprite)
    {
        sprite?.Texture?.Dispose();
        sprite?.Dispose();
    }
}
