namespace Lumigrid.Engine;

/// <summary>
/// A static variable with one value per run, so that games side by side, or one after another, share nothing.
/// Declare it <c>static readonly</c>. A value that is disposable is disposed of when its run ends.
/// </summary>
public sealed class RunLocal<T>
{
    private readonly int slot = RunSlots.Reserve();
    private readonly Func<T>? create;

    /// <summary>Starts each run as the type's default.</summary>
    public RunLocal()
    {
    }

    /// <summary>Creates the value on first use in each run.</summary>
    public RunLocal(Func<T> create) => this.create = create;

    public ref T Value
    {
        get
        {
            var slots = App.Current.Slots;
            var box = (Box?)slots[slot] ?? CreateIn(slots);
            return ref box.Value;
        }
    }

    private Box CreateIn(RunSlots slots) => (Box)slots.Fill(slot, new Box(create is null ? default! : create()));

    private sealed class Box(T value) : IDisposable
    {
        public T Value = value;

        public void Dispose() => (Value as IDisposable)?.Dispose();
    }
}
