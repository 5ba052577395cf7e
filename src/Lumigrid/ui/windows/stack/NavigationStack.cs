/*
 * Keeps the open windows in a list, newest last, and opens new ones on top. A push finds or
 * creates the controller, lists it as the new top, and then chooses how the old top gives way. The
 * other parts of the class hold the closing methods and the steps they share with Push. The list,
 * _top and _isTransition are their common state and must change together.
 */
namespace Velmora.Ui;

public sealed partial class NavigationStack(IControllersFactory controllersFactory) : INavigationStack<IWindowController>
{
    private readonly List<NavigationObject> _list = [];

    // None when the top was closed without opening the window below, even though that one is still listed.
    private NavigationObject? _top;
    /// <summary>
    /// Set when a new top is chosen and cleared by the callback that ends the step; the single Pop
    /// does nothing while it is set.
    /// </summary>
    private bool _isTransition;

    public WindowEventHandler? WindowClosed { get; set; }

    public IWindowController? GetTop() => _top?.Controller;

    public bool IsTopPopup() => _top is { IsPopup: true };

    public bool IsOpened<W>()
        where W : class, IWindowController => _list.Exists(Is<W>);

    public W Push<W>(bool isPopup, IWindowTransition? transition)
        where W : class, IWindowController => Push(ControllerOf<W>(), isPopup, transition);

    public W Push<W, V>(V value, bool isPopup, IWindowTransition? transition)
        where W : class, IWindowController
    {
        var controller = ControllerOf<W>();
        // The window already on top is returned as it is, and the new value is not passed to it.
        if (controller == GetTop())
        {
            return controller;
        }

        // Checked before the list changes, so a throw leaves the stack as it was.
        var receiver = controller as IOpen<V>
            ?? throw new InvalidOperationException("This window need to inherited from IOpen<T> class for open");
        receiver.Open(value);
        return Push(controller, isPopup, transition);
    }

    private static bool Is<W>(NavigationObject entry) => entry.Controller.GetType() == typeof(W);

    /// <summary>
    /// A listed window is reused, so one controller can have several entries, each with its own
    /// IsPopup.
    /// </summary>
    private W ControllerOf<W>()
        where W : class, IWindowController => _list.Find(Is<W>)?.Controller as W ?? controllersFactory.GetController<W>();

    private W Push<W>(W next, bool isPopup, IWindowTransition? transition)
        where W : class, IWindowController
    {
        // Read before _top is overwritten below, since the old top decides which branch runs.
        var old = GetTop();
        _isTransition = true;
        _list.Add(_top = new NavigationObject(next, isPopup));
        if (old is null)
        {
            // A given transition has no old view to start from here, so it is not run, and the
            // window appears without animation.
            Reveal(next, animate: transition is null);
        }
        else if (transition is not null)
        {
            next.Show(animate: false);
            next.AfterShow();
            old.Unsubscribe();
            Transit(transition, old, next, closeOld: !isPopup);
        }
        else if (isPopup)
        {
            // Under a pop-up the old window is told AfterHide and loses input, but Hide is not
            // called, so it stays visible.
            old.AfterHide();
            old.Unsubscribe();
            Reveal(next);
        }
        else
        {
            Replace(old, next);
        }

        return next;
    }

    private sealed class NavigationObject(IWindowController controller, bool isPopup)
    {
        public IWindowController Controller => controller;
        public bool IsPopup => isPopup;
    }
}
