/*
 * Forwards every navigation request to the stack. Opening and going back pass through Navigate,
 * which drops the escape handler and announces the new top window, while the closing methods call
 * the stack directly and do neither. Most members throw before Initialize has run, but Unload and
 * GetTop read the field and accept that there is no stack.
 */
using System.Reflection;

namespace Velmora.Ui;

public sealed partial class WindowsManager
{
    /// <summary>Raised when a window becomes the top one.</summary>
    public event WindowEventHandler? OpenWindow;

    public T Open<T>(bool isPopup = false)
        where T : class, IWindowController => Navigate(() => Stack.Push<T>(isPopup, null));

    public T Open<T>(IWindowTransition transition)
        where T : class, IWindowController => Navigate(() => Stack.Push<T>(isPopup: false, transition));

    public T Open<T, V>(V value, bool isPopup = false)
        where T : class, IWindowController => Navigate(() => Stack.Push<T, V>(value, isPopup, null));

    public T Open<T, V>(V value, IWindowTransition transition)
        where T : class, IWindowController => Navigate(() => Stack.Push<T, V>(value, isPopup: false, transition));

    public IWindowController Open(Type type, bool isPopup = false)
    {
        // Checked here so that a wrong type gets a clear message rather than a constraint error
        // from MakeGenericMethod.
        if (!type.IsAssignableTo(typeof(IWindowController)))
        {
            throw new ArgumentException($"[VelUI] {type.Name} not implements IWindowController");
        }

        // One type parameter and one bool single out Open<T>(bool) among the overloads. If that
        // signature changes, the lookup gives null and the call ends in the exception below.
        var open = typeof(WindowsManager).GetMethod(nameof(Open), genericParameterCount: 1, [typeof(bool)])?.MakeGenericMethod(type);
        // Without this flag, an exception from the opening would arrive wrapped in a
        // TargetInvocationException.
        return open?.Invoke(this, BindingFlags.DoNotWrapExceptions, null, [isPopup], null) as IWindowController
            ?? throw new ArgumentException("[VelUI] something wrong with window manager");
    }

    public IWindowController? Back(IWindowTransition? transition = null) =>
        Navigate(() => Stack.Pop(transition, withOpenPrevious: true));

    public IWindowController? Back(int count, IWindowTransition? transition = null) => Navigate(() => Stack.Pop(count, transition));

    public T? BackToSelectWindow<T>(IWindowTransition? transition = null)
        where T : class, IWindowController => Navigate(() => Stack.BackToSelectedWindow<T>(transition));

    public bool Close<T>(bool withOpenPrevious = true)
        where T : class, IWindowController => Stack.Close<T>(withOpenPrevious);

    /// <returns>Whether another window took its place.</returns>
    public bool CloseTopmost(bool withOpenPrevious = true) => Stack.Pop(null, withOpenPrevious) is not null;

    public void CloseAll() => Stack.CloseAll();

    /// <summary>
    /// Initialize gets here through UnloadPrevious before the first stack is made, so a missing
    /// stack has to be accepted.
    /// </summary>
    public void Unload() => _stack?.Unload();

    public bool IsOpened<T>()
        where T : class, IWindowController => Stack.IsOpened<T>();

    public IWindowController? GetTop() => _stack?.GetTop();

    public bool IsTopPopup() => Stack.IsTopPopup();

    private T Navigate<T>(Func<T> step)
        where T : IWindowController?
    {
        // Cleared before the step, so that a handler set while the window opens is kept.
        OnEscape = null;
        var top = step();
        // A return may leave no window on top, and then nothing is announced.
        if (top is not null)
        {
            OpenWindow?.Invoke(top);
        }

        return top;
    }
}
