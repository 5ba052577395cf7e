using Menu;

namespace Menu_Screens;

/// <summary>A screen that builds its list at run time: open a group, add its rows, and finish the last group.</summary>
public abstract partial class BaseMenuSettings : MenuScreen
{
    public readonly PixelAligner aligner = new() { pixelHeight = 2 };

    /// <summary>The column that the groups are added to.</summary>
    public readonly Node groups = Kit.Column(Space.Large).Named("Groups");

    public required IReadOnlyDictionary<OptionType, ITemplate<OptionListItem>> optionsTemplates;
    public required ITemplate<SettingGroupView> groupTemplate;

    /// <summary>Found by name: an option's icon is named "ico_" and its key. An option without one has no tile.</summary>
    public required Sprite?[] iconsSet;

    /// <summary>The children of a group, counting a row just added, when that row is its first: it has no line above.</summary>
    public int startingChildCount = 3;

    protected readonly Dictionary<string, Color> _bgColors = [];

    /// <summary>Rows whose label shows a value refresh it on this.</summary>
    public event Action? OnActivateScreen;

    public enum OptionType
    {
        Button,
        Link,
        Toggle,
        BigToggle,
        Group,
        NewMessageButton,
        ToggleCheckmark,
        ButtonWithCheckmark,
    }

    /// <summary>The group that takes the next row.</summary>
    protected SettingGroupView? Group { get; private set; }

    protected static GameData Game => GameData.Instance;
    protected static MenuController Screens => MenuController.Instance;

    /// <summary>Leaves all the settings at once, for the puzzle if one is open.</summary>
    public static void LeaveFrom(MenuScreen screen)
    {
        screen.AppearAnimation = ScreenAnimation.SlideUp;
        Screens.BackToScreen(Screens.IsScreenOpened("Game") ? "Game" : ScreenName.MainMenu);
    }

    public virtual void CloseSettings() => LeaveFrom(this);

    public override void OnActivate()
    {
        base.OnActivate();
        ActivateScreen();
    }

    public void ActivateScreen() => OnActivateScreen?.Invoke();

    public Color GetBgColor(string optionName)
    {
        if (_bgColors.Count == 0)
        {
            FillColors();
        }

        return _bgColors.GetValueOrDefault(optionName, BaseColors.DefaultColor);
    }

    public Node GenGroup(Node parent)
    {
        FinishGroup();
        Group = groupTemplate.Instantiate(parent);
        return Group;
    }

    public void FinishGroup()
    {
        Group?.FinishGroup();
        Group = null;
    }

    protected static void ReportSwitch(string setting, bool isOn) =>
        Marketing.Instance.FireAutoEvent(isOn ? "opt_on" : "opt_off", setting);

    protected static void RestartTutorial()
    {
        (Game.HasTutorial, Game.HasBasics) = (true, true);
        Marketing.Instance.data["tutuvariant"] = 1;
        Marketing.Instance.PasteTimestampForEvent(Marketing.TutorialStepStamp);
        Screens.OpenScreenAndCleanQueue("Tutorial", ScreenName.MainMenu);
    }

    protected abstract void FillColors();

    protected void FinishList()
    {
        FinishGroup();
        aligner.Refresh();
        ActivateScreen();

        // The rows came after the screen opened, so it gives its buttons their click itself.
        foreach (var button in Node.GetAllInChildren<Button>(includeInactive: true))
        {
            button.Clicked.Add(MenuController.PlayButtonSound);
        }
    }
}
