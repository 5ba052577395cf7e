/*
 * Opens screens on top of the stack. The public ways in find a template by name or type, or
 * configure a pop-up, and end in OpenScreenFromScene, which covers the old top, pushes the new
 * screen and starts its appearance. What happens to the covered screen is left to the pending
 * appear action, so that action must be in place before Open is called. SilentOpenScreen stacks by
 * its own route, since its screen must stay out of sight.
 */
namespace Lumigrid;

public sealed partial class MenuController
{
    public void OpenSplash() => OpenScreenFromPrefab(splashScreen, immediately: true);

    /// <summary>An unknown name opens nothing.</summary>
    public void OpenMenu(string menuName, bool immediately = false)
    {
        if (CheckInternetBeforeMenu(menuName) && GetScreenPrefabByName(menuName) is { } template)
        {
            OpenScreenFromPrefab(template, immediately);
        }
    }

    public void OpenMenu<T>()
        where T : MenuScreen
    {
        if (GetMenu<T>() is { } template)
        {
            OpenScreenFromPrefab(template, immediately: false);
        }
    }

    /// <summary>Answers the top screen afterwards, which is the earlier one when nothing opened.</summary>
    public T? OpenGetMenu<T>(string menuName, bool immediately = false)
        where T : MenuScreen
    {
        OpenMenu(menuName, immediately);
        return CurrentScreen as T;
    }

    /// <summary>Once the screen has appeared, those between it and <paramref name="cleanUntil"/> are removed.</summary>
    public void OpenScreenAndCleanQueue(string scr, string? cleanUntil)
    {
        if (!string.IsNullOrEmpty(cleanUntil))
        {
            // Set before opening, because OpenScreenFromScene adds its own Disable action only
            // when none is pending.
            SetActionOnAppear(VMActionOnAppear.RemoveUntil, cleanUntil);
        }

        OpenMenu(scr);
    }

    public MenuPoPup? OpenPopUp(string name)
    {
        if (_currentSetting.popUpsSetup.Find(row => row.Name == name) is not { } settings)
        {
            return null;
        }

        var popUp = GeneratePopUp(settings);
        OpenScreenFromScene(popUp, immediately: false);
        return popUp;
    }

    public MenuPoPup GeneratePopUp(MenuPoPup.PopUpSettings settings)
    {
        var popUp = InstantinateScreen(_currentSetting.popUpPrefab, isSilent: true);
        popUp.Node.Name = $"{_currentSetting.popUpPrefab.Name} {settings.Name}";
        popUp.Configure(settings);
        // The stack is searched by Name, so each pop-up needs its own instead of one shared by the
        // prefab.
        popUp.Name = settings.Name;
        return popUp;
    }

    public void OpenScreenFromPrefab(ITemplate<MenuScreen> template, bool immediately) =>
        OpenScreenFromScene(InstantinateScreen(template, isSilent: false), immediately);

    public void OpenScreenFromScene(MenuScreen screen, bool immediately)
    {
        var top = CurrentScreen;
        if (top is not null)
        {
            // A screen set beforehand is kept, as after SilentOpenScreen, where the visible screen
            // is not the top one.
            ScreenBelowAnimation ??= top;
            Cover(top, screen);
            if (actionOnAppear == VMActionOnAppear.No)
            {
                // The default tidy-up: the old top is deactivated after the new screen has covered
                // it, not while it can still be seen.
                SetActionOnAppear(VMActionOnAppear.Disable, top.Name);
            }
        }

        if (!screen.dontTrackParamFrom)
        {
            Marketing.Instance.ScreenFrom = top?.Name ?? "newsession";
        }

        // Pushed before Open, because an immediate opening runs OnAppear inside that call, and
        // input is given only to the screen on top.
        screensStack.Add(screen);
        screen.Open(immediately);
        top?.GiveShadeTo(screen);
        Marketing.Instance.SetActiveScreen(screen.AnalyticsName);
        (ParamToOpenScreen, ScreenBelowAnimation) = (null, null);
    }

    /// <summary>Stacks a screen unseen and blocked, so that leaving the next screen to open returns to it.</summary>
    public MenuScreen? SilentOpenScreen(string menuName)
    {
        if (GetScreenPrefabByName(menuName) is not { } template)
        {
            return null;
        }

        var (screen, top) = (InstantinateScreen(template, isSilent: true), CurrentScreen);
        if (top is not null)
        {
            // Still set when this method returns, so the next opening animates over the screen the
            // player sees.
            ScreenBelowAnimation = top;
            Cover(top, screen);
        }

        // Aimed at the screen itself: the immediate opening runs this action at once, so a screen
        // with disableElementUnderIt set deactivates itself.
        SetActionOnAppear(VMActionOnAppear.Disable, screen.Name);
        screensStack.Add(screen);
        screen.Open(immediately: true);
        // Has to follow Open, whose OnAppear gives the screen its input back.
        screen.SetBlocked(true);
        if (top is not null)
        {
            // The opening used up the previous action. This one waits for the next screen to
            // appear and then deactivates the old top.
            SetActionOnAppear(VMActionOnAppear.Disable, top.Name);
        }

        return screen;
    }

    public T InstantinateScreen<T>(ITemplate<T> template, bool isSilent)
        where T : MenuScreen
    {
        var screen = template.Build();
        screen.canvas.ReferenceSize = GetReferenceResolution();
        Scene.Add(screen.Node);
        if (!isSilent)
        {
            SaveBaseTdgScreen(screen);
        }

        return screen;
    }

    private static void Cover(MenuScreen lower, MenuScreen upper)
    {
        lower.SetBlocked(true);
        upper.SortingOrder = lower.SortingOrder + 1;
    }
}
