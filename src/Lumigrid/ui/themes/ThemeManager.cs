/*
 * Answers lookups of colours and sprites by key, using the stored theme index and a catalog. Init
 * must run first: it loads the index, takes the catalog and publishes the manager as Instance. The
 * static getters go through that instance, and until it exists they log an error and return false.
 */
using Velmora.DataManagement;

namespace Velmora.Themes;

public sealed class ThemeManagerData
{
    /// <summary>
    /// The index passed to the catalog with each lookup; 0 when nothing else has been stored.
    /// </summary>
    public int CurrentTheme;
}

/// <summary>Colours and sprites by name, from the theme that was stored when the run began.</summary>
public sealed class ThemeManager
{
    private const string DataKey = "ThemeManager.Data";

    private static readonly RunLocal<ThemeManager?> _Instance = new();
    private static readonly RunLocal<Action?> ThemeListeners = new();

    private ThemeManagerData _data = new();
    private ThemesCatalog _catalog = new();

    /// <summary>Themed components listen to it. The game offers no way to change the theme, so it is never raised.</summary>
    public static event Action OnThemeChanged
    {
        add => Handlers.Add(ref ThemeListeners.Value, value);
        remove => Handlers.Remove(ref ThemeListeners.Value, value);
    }

    public static ThemeManager? Instance => _Instance.Value;

    public static bool GetColorStatic(string key, out Color color)
    {
        // Set beforehand because the call below is skipped when there is no instance, and the
        // caller then gets a clear colour along with false.
        color = Color.Clear;
        return InstanceOrError()?.GetColor(key, out color) ?? false;
    }

    public static bool GetSpriteStatic(string key, out Sprite? sprite)
    {
        sprite = null;
        return InstanceOrError()?.GetSprite(key, out sprite) ?? false;
    }

    public void Init(IDataProvider dataProvider, ThemesCatalog catalog)
    {
        _data = dataProvider.GetValue(DataKey, new ThemeManagerData());
        _catalog = catalog;
        // Published last, so whoever finds the instance also finds its data and catalog in place.
        _Instance.Value = this;
    }

    public bool GetColor(string key, out Color color) => _catalog.GetColor(_data.CurrentTheme, key, out color);

    public bool GetSprite(string key, out Sprite? sprite) => _catalog.GetSprite(_data.CurrentTheme, key, out sprite);

    private static ThemeManager? InstanceOrError()
    {
        if (Instance is null)
        {
            Log.Error("[ThemeManager] Instance is null");
        }

        return Instance;
    }
}
