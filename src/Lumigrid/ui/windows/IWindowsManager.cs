/*
 * Lets callers open and close windows by the type of their controller, without handling the views.
 * WindowsManager implements both interfaces, as navigator and as factory.
 */
namespace Velmora.Ui;

/// <summary>
/// The values combine as bits, so a view for both orientations holds 1 | 2 = 3 and matches either
/// one.
/// </summary>
[Flags]
public enum VelScreenOrientation
{
    Nothing = 0,
    Portrait = 1,
    Landscape = 2,
    Everything = Portrait | Landscape,
}

public delegate void WindowEventHandler(IWindowController window);

public interface IWindowsManager
{
    event Action<VelScreenOrientation>? OrientationChanged;

    VelScreenOrientation Orientation { get; }

    T Open<T>(bool isPopup = false)
        where T : class, IWindowController;

    T Open<T>(IWindowTransition transition)
        where T : class, IWindowController;

    T Open<T, V>(V value, bool isPopup = false)
        where T : class, IWindowController;

    T Open<T, V>(V value, IWindowTransition transition)
        where T : class, IWindowController;

    bool Close<T>(bool withOpenPrevious = true)
        where T : class, IWindowController;
}

public interface IControllersFactory
{
    T GetController<T>()
        where T : class, IWindowController;
}
