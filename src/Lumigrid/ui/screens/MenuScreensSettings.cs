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

    public IEnumerable<ITemplate<MenuScreen>> Screens => screens.Concat(_androidSpecificScreens);

    public void ReplaceSprite(Image image, ReplacedSpriteId id)
    {
        if (!_needToReplaceSprites)
        {
            return;
        }

        if (_replacedSprites.Find(row => row.Id == id) is { } replacement)
        {
            image.Sprite = Art.Load(replacement.ArtName);
        }
        else
        {
            D.LogError(D.Tag.Screens, $"Couldn't find such replaced sprite: {id}");
        }
    }

    /// <summary>The art is read when first shown: the splash screen shows one of them, and waits for no other.</summary>
    public sealed record ReplacedSpriteInfo(ReplacedSpriteId Id, string ArtName);
}
