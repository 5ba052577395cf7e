namespace Lumigrid.Engine;

internal interface ISignal
{
    Delegate? Bound { get; set; }
}

/// <summary>
/// A widget's event. Handlers that a template binds are part of the widget: they run first, are cloned with it, and
/// outlast <see cref="Clear"/>. Listeners added at run time come and go.
/// </summary>
public abstract class SignalBase<THandler> : ISignal
    where THandler : Delegate
{
    Delegate? ISignal.Bound
    {
        get => Bound;
        set => Bound = (THandler?)value;
    }

    private protected THandler? Bound { get; private set; }
    private protected THandler? Listeners { get; private set; }

    public void Bind(THandler handler) => Bound = (THandler)Delegate.Combine(Bound, handler);

    public void Add(THandler listener) => Listeners = (THandler)Delegate.Combine(Listeners, listener);

    public void Remove(THandler listener) => Listeners = (THandler?)Delegate.Remove(Listeners, listener);

    public void Clear() => Listeners = null;

    /// <summary>Drops what the template bound as well.</summary>
    public void Reset() => (Bound, Listeners) = (null, null);
}

public sealed class Signal : SignalBase<Action>
{
    public void Invoke()
    {
        var listeners = Listeners;
        Bound?.Invoke();
        listeners?.Invoke();
    }
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T value)
    {
        var listeners = Listeners;
        Bound?.Invoke(value);
        listeners?.Invoke(value);
    }
}
