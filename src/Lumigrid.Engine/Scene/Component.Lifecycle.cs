/*
 * Takes a component through creation, running and its end. Refresh compares the wanted state,
 * which is alive, enabled and on an active node, with the announced one and calls only the hooks
 * that are due, so calling it again without a change runs no hook. End uses the same path to
 * switch off before it destroys. The Notify methods let the engine reach the protected hooks.
 */
namespace Lumigrid.Engine;

public abstract partial class Component
{
    private bool isCreated;

    internal bool IsAttached => node is not null;
    internal bool HasStarted { get; private set; }

    /// <summary>Whether the per-frame lists hold this component; they drop it lazily.</summary>
    internal bool IsListed { get; set; }

    /// <summary>
    /// End comes first because its hooks still need the node.
    /// </summary>
    void ISceneObject.DestroyNow()
    {
        End();
        node?.Detach(this);
    }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on \"{node.Name}\".");

    /// <summary>Brings the hooks in line with the switches.</summary>
    internal void Refresh()
    {
        if (node is null)
        {
            return;
        }

        // An inactive node ends the routines for good, but leaves timed calls pending; only End
        // cancels those here.
        if (!node.IsActive)
        {
            StopRoutines();
        }
        else if (IsAlive && !isCreated)
        {
            // Set before the hook runs, since OnCreate may come back here: if it sets Enabled to
            // false, the nested call does not create again, and OnEnable is then not run.
            isCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        if (IsRunning != (IsAlive && Enabled && node.IsActive))
        {
            IsRunning = !IsRunning;
            AnnounceRunning(node);
        }
    }

    internal void End()
    {
        if (!IsAlive)
        {
            return;
        }

        // Cleared first, so that Refresh finds a running component no longer wanted and runs
        // OnDisable ahead of OnDestroy, and a nested End returns at once.
        IsAlive = false;
        Refresh();
        if (isCreated)
        {
            Log.Guard(this, static component => component.OnDestroy());
        }

        StopRoutines();
        CancelCalls();
    }

    internal void NotifyStart()
    {
        HasStarted = true;
        Log.Guard(this, static component => component.OnStart());
    }

    internal void NotifyUpdate() => Log.Guard(this, static component => component.OnUpdate());

    internal void NotifyLateUpdate() => Log.Guard(this, static component => component.OnLateUpdate());

    internal void NotifyRectChanged() => Log.Guard(this, static component => component.OnRectChanged());

    internal void NotifyFocus(bool hasFocus) => OnFocus(hasFocus);

    internal void NotifyPause(bool isPaused) => OnPause(isPaused);

    internal void NotifyQuit() => OnQuit();

    private void AnnounceRunning(Node owner)
    {
        if (this is ILayoutSource or ILayoutController)
        {
            owner.MarkLayoutDirty();
        }

        owner.Redraw();
        if (IsRunning)
        {
            ComponentLoop.Current.Add(this);
            owner.QueueRectChanged();
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }
}
