namespace Lumigrid.Engine;

/// <summary>Moves one value from what it is when the tween starts to an end value.</summary>
public sealed class ValueTween<T>(Func<T> get, Action<T> set, T end, double seconds, Func<T, T, float, T> blend) : Tween(seconds)
    where T : struct
{
    private T? start;

    /// <summary>Turns the tween round: the value jumps to the given end now, and comes back to what it was.</summary>
    public ValueTween<T> From()
    {
        var given = end;
        end = get();
        return From(given);
    }

    /// <summary>The value jumps to this start now.</summary>
    public ValueTween<T> From(T value)
    {
        start = value;
        set(value);
        return this;
    }

    /// <summary>Plays again, finished or killed, from the value as it is then to a new end.</summary>
    public ValueTween<T> Replay(T to, double seconds)
    {
        (end, start, Duration) = (to, null, seconds);
        Revive();
        return this;
    }

    private protected override void Begin() => start ??= get();

    private protected override void Apply(float progress) => set(blend(start.GetValueOrDefault(), end, progress));
}
