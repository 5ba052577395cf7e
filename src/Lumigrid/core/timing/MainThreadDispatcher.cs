/*
 * Takes actions from any thread into one locked queue and runs them in OnUpdate, in the order they
 * were posted. The queue lives in the shared State and not in the component, so actions can be
 * posted before a dispatcher exists. Reading Instance creates the component when that is possible,
 * and OnCreate registers it.
 */
namespace Lumigrid;

/// <summary>A queue that any thread may post to, and that the main thread drains each frame.</summary>
public sealed class MainThreadDispatcher : Component
{
    private static readonly RunLocal<State> Run = new(() => new State());

    /// <summary>Absent when there is none and none can be made: off the main thread, or once quitting has begun.</summary>
    public static MainThreadDispatcher? Instance
    {
        get
        {
            if (Run.Value is { Instance: null, ApplicationQuitting: false } && App.Current is { IsMainThread: true, HasEnded: false })
            {
                // The result is not assigned here: OnCreate puts the new component into the state,
                // and the return below reads it from there.
                Scene.Create(nameof(MainThreadDispatcher)).Add<MainThreadDispatcher>();
            }

            return Run.Value.Instance;
        }
    }

    public static void EnqueueStatic(Action? action)
    {
        if (action is null)
        {
            return;
        }

        // This read also creates the dispatcher when it can. The warning does not end the method,
        // so the action is still queued and waits for a dispatcher to drain it.
        if (Instance is null)
        {
            Log.Warning("MainThreadDispatcher is not initialised. Ignore this message if an instance exists in the scene.");
        }

        lock (Run.Value.Lock)
        {
            Run.Value.ActionsQueue.Enqueue(action);
        }
    }

    public void Enqueue(Action? action) => EnqueueStatic(action);

    protected override void OnCreate()
    {
        // The first component to get here becomes the instance; a second one finds the field taken
        // and destroys its own node.
        if ((Run.Value.Instance ??= this) == this)
        {
            Scene.KeepAcrossLoads(Node);
        }
        else
        {
            Node.Destroy();
        }
    }

    protected override void OnUpdate()
    {
        var state = Run.Value;
        // The lock is held while the actions run, so other threads wait to post. An action may
        // itself post: the same thread can enter the lock again, and the loop runs the new action
        // in this same drain.
        lock (state.Lock)
        {
            while (state.ActionsQueue.TryDequeue(out var action))
            {
                action();
            }
        }
    }

    protected override void OnQuit() => Run.Value.ApplicationQuitting = true;

    protected override void OnDestroy()
    {
        // A duplicate that is destroyed must leave the registered instance in place.
        if (Run.Value.Instance == this)
        {
            Run.Value.Instance = null;
        }
    }

    private sealed class State
    {
        public readonly Queue<Action> ActionsQueue = new();
        public readonly Lock Lock = new();
        /// <summary>
        /// Volatile, as are the quitting flag's reads and writes, because both are used outside the
        /// lock and from other threads.
        /// </summary>
        public volatile MainThreadDispatcher? Instance;
        public volatile bool ApplicationQuitting;
    }
}
