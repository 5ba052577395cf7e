using Menu;

namespace Lumigrid;

/// <summary>The screen service: a stack of live screens, of which only the top one takes input.</summary>
public sealed partial class MenuController(ITemplate<MenuScreen> splashScreen, params MenuScreensSettings[] commonSettings)
    : ScriptableSingleton<MenuController>
{
    /// <summary>As <see cref="ParamToOpenScreen"/>, makes animations take no time.</summary>
    public const string NoDelay = "No delay";

    private const string GameScreen = "Game";

    private readonly List<MenuScreen> screensStack = [];
    private readonly List<MenuScreen> _screensToDelete = [];
    private MenuScreensSettings _currentSetting = commonSettings[0];

    /// <summary>
    /// A one-shot text for the screen that opens or is uncovered next. Every opening clears it; closing does not.
    /// </summary>
    public string? ParamToOpenScreen { get; set; }

    /// <summary>The screen under the one that is opening or closing, for animations that move it.</summary>
    public MenuScreen? ScreenBelowAnimation { get; set; }

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<MenuScreen> Stack => screensStack;

    public MenuScreen? CurrentScreen => screensStack is [.., var top] ? top : null;

    public static ITemplate<T>? GetPrefab<T>()
        where T : MenuScreen => Assets.Find<MenuController>()?.GetMenu<T>();

    public void Init(MenuScreensSettings.MenuName menuName)
    {
        MenuScreen.OnAnimationComplete += OnMenuAnimationComplete;
        _currentSetting = Array.Find(commonSettings, set => set.menuName == menuName) ?? commonSettings[0];
    }

    public MenuScreen? GetScreenUnderCurrent() => screensStack is [.., var under, _] ? under : null;

    public bool IsScreenOpened(string scrName) => IndexOf(scrName) >= 0;

    /// <summary>The stacked screen of that name nearest the bottom.</summary>
    public MenuScreen? GetActiveScreen(string name) => screensStack.Find(screen => screen.Name == name);

    public ITemplate<MenuScreen>? GetScreenPrefabByName(string menuName) =>
        _currentSetting.Screens.FirstOrDefault(template => template.Name == menuName);

    public ITemplate<T>? GetMenu<T>()
        where T : MenuScreen => _currentSetting.Screens.OfType<ITemplate<T>>().FirstOrDefault();

    public void ReplaceSprite(Image image, MenuScreensSettings.ReplacedSpriteId id) => _currentSetting.ReplaceSprite(image, id);

    /// <summary>Destroys the screen once no screen animation runs.</summary>
    public void DestroyScreen(MenuScreen screen) => _screensToDelete.Add(screen);

    public void OnMenuAnimationComplete(bool appeared)
    {
        if (MenuScreen.RunningAnimationsCount == 0)
        {
            _screensToDelete.ForEach(screen => screen.Node.Destroy());
            _screensToDelete.Clear();
        }
    }

    private int IndexOf(string name) => screensStack.FindIndex(screen => screen.Name == name);
}
