/*
 * Takes windows off the stack, one at a time, down to a chosen one, or all at once. Each method
 * updates the list and _top before it calls into a window, so callbacks see the new state. When a
 * lower window takes over, the work goes on to Return, which also ends the transition; when none
 * does, Dismiss or Drop closes the window.
 */
namespace Velmora.Ui;

public sealed partial class NavigationStack
{
    public IWindowController? Pop(IWindowTransition? transition, bool withOpenPrevious)
    {
        // A pop during a running step is refused, as is one with no current top, even if windows
        // are still listed.
        if (_isTransition || _top is not { } old)
        {
            return null;
        }

        // Entries compare by reference, so only this one goes, even if the same controller is
        // listed twice.
        _list.Remove(old);
        if (!withOpenPrevious || _list is not [.., var below])
        {
            _top = null;
            Dismiss(old.Controller);
            return null;
        }

        (_top, _isTransition) = (below, true);
        Return(old.Controller, below.Controller, transition, isPop: true, isBelowVisible: old.IsPopup);
        return below.Controller;
    }

    /// <summary>The bottom window stays, even when the count includes it.</summary>
    public IWindowController? Pop(int count, IWindowTransition? transition)
    {
        if (_list.Count < count)
        {
            Log.Error($"[NavigationStack] Pop with count error : count in list : {_list.Count}, count : {count}");
            return null;
        }

        // With A, B, C, D listed, a count of 2 gives index 4 - 2 - 1 = 1, so B returns. A count of
        // 4 gives -1, which is raised to 0, so A stays.
        return count < 1 || _list.Count < 2 ? null : ReturnTo(Math.Max(0, _list.Count - count - 1), transition, isPop: true);
    }

    public W? BackToSelectedWindow<W>(IWindowTransition? transition)
        where W : class, IWindowController
    {
        if (_top is not null && Is<W>(_top))
        {
            Log.Error("Attempt to return to the top window");
        }

        // Searches from the top, so of two entries with the same type the higher one is the
        // target.
        var index = _list.FindLastIndex(Is<W>);
        if (index < 0)
        {
            Log.Error("No window in navigation stack");
            return null;
        }

        return ReturnTo(index, transition, isPop: false) as W;
    }

    public bool Close<W>(bool withOpenPrevious)
        where W : class, IWindowController
    {
        if (_list.FindLast(Is<W>) is not { } entry)
        {
            return false;
        }

        if (entry == _top)
        {
            Pop(null, withOpenPrevious);
        }
        else
        {
            // A window below the top closes without touching _top or starting a transition.
            _list.Remove(entry);
            Dismiss(entry.Controller);
        }

        return true;
    }

    public void CloseAll()
    {
        while (_list is [.., { Controller: var window }])
        {
            // One controller can be listed more than once, since a push reuses it; removing all
            // its entries closes it once. The list is read afresh each turn, so a window opened by
            // a handler is closed too.
            _list.RemoveAll(entry => entry.Controller == window);
            window.Unsubscribe();
            window.Hide(animate: true);
            window.AfterHide();
            WindowClosed?.Invoke(window);
        }

        (_top, _isTransition) = (null, false);
    }

    public void Unload()
    {
        // Walks a copy, so that a WindowClosed handler may change the list meanwhile.
        Array.ForEach([.. _list], entry => Drop(entry.Controller));
        _list.Clear();
        (_top, _isTransition) = (null, false);
    }

    private IWindowController? ReturnTo(int index, IWindowTransition? transition, bool isPop)
    {
        if (_top is not { } old)
        {
            return null;
        }

        var (target, above) = (_list[index], _list[(index + 1)..]);
        _list.RemoveRange(index + 1, above.Count);
        (_top, _isTransition) = (target, true);
        // Windows in between close from the top down without animation. The old top is the last of
        // them and is skipped, because Return closes it.
        foreach (var between in above.SkipLast(1).Reverse())
        {
            Drop(between.Controller);
            between.Controller.AfterHide();
        }

        Return(old.Controller, target.Controller, transition, isPop);
        return target.Controller;
    }
}
