namespace Lumigrid.Engine;

public sealed partial class Node
{
    /// <summary>What the node asks of a layout group or fitter.</summary>
    public LayoutWishes Wishes
    {
        get;
        set
        {
            field = value;
            MarkLayoutDirty();
            Parent?.MarkLayoutDirty();
        }
    }

    internal bool IsQueuedForLayout { get; set; }
    internal bool IsQueuedForRectHook { get; set; }

    /// <summary>Whether a group on the parent places this node.</summary>
    internal bool IsInGroup => !Wishes.Floats && Parent?.GetRunning<LayoutGroup>() is not null;

    /// <summary>Has the groups and fitters that concern this node run again before the next picture.</summary>
    public void MarkLayoutDirty()
    {
        if (!IsActive)
        {
            return;
        }

        Redraw();
        var top = LayoutRoot();
        if (!top.IsQueuedForLayout && top.GetRunning<ILayoutController>() is not null)
        {
            Layout.QueueRebuild(top);
        }
    }

    internal Node LayoutRoot() => IsInGroup && Parent is not null ? Parent.LayoutRoot() : this;

    internal void QueueRectChanged()
    {
        if (IsActive && !IsQueuedForRectHook && components.Length > 0)
        {
            Layout.QueueRectHook(this);
        }
    }
}
