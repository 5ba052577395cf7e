namespace Velmora.Themes;

/// <summary>Applies one named entry of the current theme to a graphic on its node or under it.</summary>
public abstract class ThemedComponent : Component
{
    private bool _isInited;

    public string Key { get; set; } = "";

    /// <summary>The names that make sense as <see cref="Key"/>.</summary>
    public abstract string[] GetOptions();

    public void Apply()
    {
        if (!_isInited)
        {
            _isInited = true;
            SelectItem();
            ThemeManager.OnThemeChanged += Apply;
        }

        ApplyTheme();
    }

    /// <summary>Finds the graphic when the template has named none.</summary>
    protected abstract void SelectItem();

    protected abstract void ApplyTheme();

    protected override void OnCreate()
    {
        if (!_isInited)
        {
            Apply();
        }
    }

    protected override void OnDestroy() => ThemeManager.OnThemeChanged -= Apply;
}
