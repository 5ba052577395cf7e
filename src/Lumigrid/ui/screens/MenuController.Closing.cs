namespace Lumigrid;

public sealed partial class MenuController
{
    public void CloseCurrentScreen(bool silent = false)
    {
        if (CurrentScreen is not { } old)
        {
            return;
        }

        if (old.IsAppearing)
        {
            // Its action would otherwise fall on whichever screen appears next.
            ClearActionOnAppear();
        }

        screensStack.RemoveAt(screensStack.Count - 1);
        var uncovered = ScreenBelowAnimation = CurrentScreen;
        var seconds = old.Hide(silent);
        if (!old.dontTrackParamFrom && !silent)
        {
            Marketing.Instance.ScreenFrom = old.Name;
        }

        ScreenBelowAnimation = null;
        if (uncovered is not null)
        {
            Marketing.Instance.SetActiveScreen(uncovered.AnalyticsName);
            SaveBaseTdgScreen(uncovered);
            RevealWhatShowsThrough(uncovered);
            uncovered.Uncover(seconds);
        }
    }

    /// <summary>Closes down to the topmost screen of that name. Without one under the top, only the top closes.</summary>
    public void BackToScreen(string scr)
    {
        if (CheckInternetBeforeMenu(scr))
        {
            TrackScreenLeftOnTheWayTo(scr);
            CloseScreensUnderCurrent(scr);
            CloseCurrentScreen();
        }
    }

    /// <summary>Closes down to the named screen, and that one too.</summary>
    public void BackToScreenBefore(string scr)
    {
        TrackScreenLeftOnTheWayTo(scr);
        if (IndexOf(scr) is > 0 and var index)
        {
            CloseScreensUnderCurrent(screensStack[index - 1].Name);
        }

        CloseCurrentScreen();
    }

    /// <summary>Removes the screens between the top and the topmost one of that name.</summary>
    public void CloseScreensUnderCurrent(string before)
    {
        if (IsScreenOpened(before) && CurrentScreen?.Name != before)
        {
            RemoveUnderCurrentUntil(before);
        }
    }

    /// <summary>Puts the top screen in place of all those between the two named ones.</summary>
    public bool SilentMoveLastScreenBetweenTheseTwoAndRemoveAnother(string first, string second)
    {
        ClearActionOnAppear();
        var under = screensStack.SkipLast(1).ToList();
        var lower = under.FindLastIndex(screen => screen.Name == first);
        var upper = under.FindLastIndex(screen => screen.Name == second && screen.Name != first);
        if (lower < 0 || upper <= lower)
        {
            return false;
        }

        under[(lower + 1)..upper].ForEach(Discard);
        MoveTopTo(lower + 1);
        for (var i = lower + 1; i < screensStack.Count; i++)
        {
            screensStack[i].SortingOrder = screensStack[i - 1].SortingOrder + 1;
        }

        return true;
    }

    public void MoveLastScreenUnderTarget(string target)
    {
        ClearActionOnAppear();
        if (IndexOf(target) is >= 0 and var index)
        {
            MoveTopTo(index);
        }
    }

    // Two quick openings can deactivate the page under a dialog, which would then come back over nothing.
    private void RevealWhatShowsThrough(MenuScreen screen)
    {
        for (var i = screensStack.IndexOf(screen); i > 0 && !screensStack[i].disableElementUnderIt; i--)
        {
            screensStack[i - 1].Node.SetActive(true);
        }
    }

    private void MoveTopTo(int index)
    {
        screensStack.Insert(index, screensStack[^1]);
        screensStack.RemoveAt(screensStack.Count - 1);
    }

    private void RemoveUnderCurrentUntil(string? name)
    {
        while (GetScreenUnderCurrent() is { } under && under.Name != name)
        {
            Discard(under);
        }
    }

    private void Discard(MenuScreen screen)
    {
        screen.Hide(immediately: true);
        screensStack.Remove(screen);
    }

    // An untracked top reports nothing when it closes, so the first tracked screen that goes with it stands in.
    private void TrackScreenLeftOnTheWayTo(string destination)
    {
        var leaving = Stack.Reverse().Skip(1).TakeWhile(screen => screen.Name != destination);
        if (CurrentScreen is { dontTrackParamFrom: true }
            && leaving.FirstOrDefault(screen => !screen.dontTrackParamFrom) is { } left)
        {
            Marketing.Instance.ScreenFrom = left.Name;
        }
    }
}
