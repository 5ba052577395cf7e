/*
 * Opens, finds and closes windows in the order they were pushed; NavigationStack implements it for
 * IWindowController. A null transition leaves the change to the windows' own show and hide.
 */
namespace Velmora.Ui;

/// <summary>The open windows. A window is found by its exact type.</summary>
public interface INavigationStack<T>
    where T : class
{
    WindowEventHandler? WindowClosed { set; }

    T? GetTop();

    bool IsOpened<W>()
        where W : class, T;

    bool IsTopPopup();

    W Push<W>(bool isPopup, IWindowTransition? transition)
        where W : class, T;

    W Push<W, V>(V value, bool isPopup, IWindowTransition? transition)
        where W : class, T;

    W? BackToSelectedWindow<W>(IWindowTransition? transition)
        where W : class, T;

    /// <summary>
    /// Returns the window that is now on top, or null when none was opened.
    /// </summary>
    T? Pop(IWindowTransition? transition, bool withOpenPrevious);

    T? Pop(int count, IWindowTransition? transition);

    bool Close<W>(bool withOpenPrevious)
        where W : class, T;

    void CloseAll();

    void Unload();
}
