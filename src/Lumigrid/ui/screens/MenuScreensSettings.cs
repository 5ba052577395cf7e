namespace Menu;

/// <summary>A set of screen templates and pop-up rows. Features fill the shipped one through <see cref="ScreenSet"/>.</summary>
public sealed class MenuScreensSettings
{
    public MenuName menuName;
    public List<ITemplate<MenuScreen>> screens = [];
    public List<ITemplate<MenuScreen>> _androidSpecificScreens = [];
    public List<ReplacedSpriteInfo> _replacedSprites = [];
    public bool _needToReplaceSprites = true;
    public required ITemplate<MenuPoPup> popUpPrefab;
    public List<MenuPoPup.PopUpSettings> popUpsSetup = [];

    public enum MenuName
    {
        Default = -1,
        iPhone,
    }

    public enum ReplacedSpriteId
    {
        AppIcon,
        AppLogo,
    }

    private List<ITemplate<MenuScreen>>? _mergedScreens;

    /// <summary>Merged on first use, and again after a screen is added through <see cref="AddScreen"/>.</summary>
    public List<ITemplate<MenuScreen>> Screens
    {
        get
        {
            if (_mergedScreens is not { Count: > 0 })
            {
                _mergedScreens = [.. screens, .. _androidSpecificScreens];
            }

            return _mergedScreens;
        }
    }

    /// <summary>A screen added once the set is in use is looked up too; one put first is found before the others.</summary>
    public void AddScreen(ITemplate<MenuScreen> template, bool first = false)
    {
        screens.Insert(first ? 0 : screens.Count, template);
        _mergedScreens = null;
    }

    public void ReplaceSprite(Image image, ReplacedSpriteId id)
    {
        if (!_needToReplaceSprites)
        {
            return;
        }

        if (_replacedSprites.Find(row => row.Id == id) is { } replacement)
        {
            image.Sprite = replacement.Sprite;
        }
        else
        {
            D.LogError(D.Tag.Screens, $"Couldn't find such replaced sprite: {id}");
        }
    }

    public sealed class ReplacedSpriteInfo(ReplacedSpriteId id, Sprite? sprite)
    {
        /// <summary>A row's label, as a list of them shows it.</summary>
        public string _id = sprite is null ? "NULL" : $"{id} - {sprite.Name}";

        public Sprite? Sprite => sprite;
        public ReplacedSpriteId Id => id;
    }
}
