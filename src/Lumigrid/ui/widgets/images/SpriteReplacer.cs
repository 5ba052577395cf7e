using Menu;

namespace Lumigrid;

/// <summary>Shows the sprite that the screens set has for an id, such as the logo.</summary>
public sealed class SpriteReplacer : Component
{
    public required Image TargetImage { get; init; }
    public required MenuScreensSettings.ReplacedSpriteId SpriteId { get; init; }

    /// <summary>Takes the new sprite's own size.</summary>
    public bool Rescale { get; init; }

    protected override void OnStart()
    {
        var before = TargetImage.Sprite;
        MenuController.Instance.ReplaceSprite(TargetImage, SpriteId);
        if (Rescale && TargetImage.Sprite != before)
        {
            TargetImage.SetNativeSize();
        }
    }
}
