/*
 * Queues components for their start hook and lists those whose type overrides a frame hook. Add
 * feeds both; StartNew drains the queue, while Update and LateUpdate walk the list through Each. A
 * component that stops running is passed over at once but leaves the list only at the end of
 * LateUpdate.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lumigrid.Engine;

/// <summary>Calls the start and per-frame hooks of running components.</summary>
internal sealed class ComponentLoop
{
    private static readonly RunLocal<ComponentLoop> Instance = new(() => new ComponentLoop());
    private static readonly ConcurrentDictionary<Type, bool> WantsFrames = new();

    private readonly Queue<Component> starting = new();
    private readonly List<Component> updating = [];

    public static ComponentLoop Current => Instance.Value;

    public void Add(Component component)
    {
        if (!component.HasStarted)
        {
            starting.Enqueue(component);
        }

        // Most components are pictures and texts with nothing to do each frame.
        if (!component.IsListed && WantsFrames.GetOrAdd(component.GetType(), HasFrameHook))
        {
            component.IsListed = true;
            updating.Add(component);
        }
    }

    public void StartNew()
    {
        // A start hook may queue more components, so the layout is flushed again before each round
        // of newcomers. An entry that is not running at its turn is dropped, and a second entry
        // for a component already started is passed over.
        while (starting.Count > 0)
        {
            Layout.Flush();
            for (var count = starting.Count; count > 0; count--)
            {
                if (starting.Dequeue() is { IsRunning: true, HasStarted: false } component)
                {
                    component.NotifyStart();
                }
            }
        }
    }

    public void Update() => Each(static component => component.NotifyUpdate());

    public void LateUpdate()
    {
        Each(static component => component.NotifyLateUpdate());
        // IsListed is cleared together with the removal, so that a later Add can list the
        // component again.
        updating.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    private static bool HasFrameHook(Type type) => Overrides(type, "OnUpdate") || Overrides(type, "OnLateUpdate");

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);

    private void Each(Action<Component> notify)
    {
        // By index, because a hook may append to the list, which would make a foreach throw.
        for (var i = 0; i < updating.Count; i++)
        {
            if (updating[i] is { IsRunning: true, HasStarted: true } component)
            {
                notify(component);
            }
        }
    }
}
