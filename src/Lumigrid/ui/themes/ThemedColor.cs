/*
 * Tints a graphic with a colour of the theme. The inherited Apply runs SelectItem once, before the
 * first ApplyTheme, and then ApplyTheme on each theme change.
 */
namespace Velmora.Themes;

public abstract class ThemedColorBase : ThemedComponent
{
    public Graphic? Graphic { get; set; }

    /// <summary>Off, the graphic keeps its own opacity.</summary>
    public bool UseAlpha { get; set; } = true;

    protected override void SelectItem() => Graphic ??= Node.GetInChildren<Graphic>(includeInactive: true);

    protected override void ApplyTheme()
    {
        if (!Graphic.Exists())
        {
            Log.Error("[ThemeManager] ThemedColor. Try Apply without graphic object");
        }
        else if (ThemeManager.GetColorStatic(Key, out var color))
        {
            // With UseAlpha off, an opaque theme colour on a graphic at 0.5 stays at 0.5.
            Graphic.Color = UseAlpha ? color : color.WithAlpha(Graphic.Color.A);
        }
    }
}

public class ThemedColorCommon : ThemedColorBase
{
    public override string[] GetOptions() => Enum.GetNames<CommonThemeColor>();
}
