/*
 * Keeps one pending tidy-up of the stack until the newly opened screen has appeared.
 * SetActionOnAppear stores the action and its target, MenuScreen.OnAppear triggers
 * OnNewScreenAppeared, and that carries the action out and resets it, so it runs once.
 */
namespace Lumigrid;

public sealed partial class MenuController
{
    private VMActionOnAppear actionOnAppear;
    private string? actionOnAppearTarget;

    /// <summary>How the stack is tidied once the next screen has appeared.</summary>
    public enum VMActionOnAppear
    {
        No,
        Disable,
        RemoveUntil,
        RemoveAll,
    }

    public void SetActionOnAppear(VMActionOnAppear act, string? targ)
    {
        // Only warns: the new action still replaces the pending one.
        if (act != VMActionOnAppear.No && actionOnAppear != VMActionOnAppear.No)
        {
            D.LogWarning(D.Tag.Screens, $"* ActionOnAppear * is already SET: {actionOnAppear}; New act: {act}");
        }

        (actionOnAppear, actionOnAppearTarget) = (act, targ);
    }

    public void OnNewScreenAppeared()
    {
        switch (actionOnAppear, actionOnAppearTarget)
        {
            case (VMActionOnAppear.Disable, { Length: > 0 } target):
                DisableIfCovered(target);
                break;
            case (VMActionOnAppear.RemoveUntil, { Length: > 0 } target):
                CloseScreensUnderCurrent(target);
                if (screensStack is [.., var under, var top])
                {
                    // Closes the gap left by the removed screens: a top at 5 over a neighbour at 1
                    // becomes 2.
                    top.SortingOrder = under.SortingOrder + 1;
                }

                DisableIfCovered(target);
                break;
            case (VMActionOnAppear.RemoveAll, _):
                RemoveUnderCurrentUntil(null);
                break;
        }

        ClearActionOnAppear();
    }

    private void ClearActionOnAppear() => SetActionOnAppear(VMActionOnAppear.No, null);

    private void DisableIfCovered(string name)
    {
        // A top that lets the screen below show through leaves it active.
        if (CurrentScreen is { disableElementUnderIt: true })
        {
            GetActiveScreen(name)?.HideScreen();
        }
    }
}
