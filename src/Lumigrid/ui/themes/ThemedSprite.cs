/*
 * Puts a sprite of the theme on an image, which SelectItem looks for, inactive nodes included,
 * only when none was set beforehand. A failed look-up leaves the present sprite in place.
 */
namespace Velmora.Themes;

public abstract class ThemedSpriteBase : ThemedComponent
{
    public Image? Image { get; set; }

    protected override void SelectItem() => Image ??= Node.GetInChildren<Image>(includeInactive: true);

    protected override void ApplyTheme()
    {
        if (!Image.Exists())
        {
            Log.Error("[ThemeManager] ThemedSprite. Try Apply without image");
        }
        else if (ThemeManager.GetSpriteStatic(Key, out var sprite))
        {
            Image.Sprite = sprite;
        }
    }
}

public class ThemedSpriteCommon : ThemedSpriteBase
{
    public override string[] GetOptions() => Enum.GetNames<CommonThemeSprite>();
}
