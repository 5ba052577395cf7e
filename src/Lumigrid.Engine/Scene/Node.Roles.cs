namespace Lumigrid.Engine;

// The renderer and the raycast ask every node each frame for its graphics, its group, its mask and its canvas. Most
// nodes have none of these but a graphic, so the components are sorted once, when they change, not looked through
// with a type test each frame.
public sealed partial class Node
{
    private Graphic[] graphics = [];
    private Roles roles;

    [Flags]
    private enum Roles
    {
        None = 0,
        Group = 1,
        Mask = 2,
        Canvas = 4,
    }

    /// <summary>The graphics among the components, in their order.</summary>
    internal ReadOnlySpan<Graphic> Graphics => graphics;

    internal CanvasGroup? RunningGroup => (roles & Roles.Group) != 0 ? GetRunning<CanvasGroup>() : null;

    internal Mask? RunningMask => (roles & Roles.Mask) != 0 ? GetRunning<Mask>() : null;

    internal Canvas? OwnCanvas => (roles & Roles.Canvas) != 0 ? Get<Canvas>() : null;

    /// <summary>Whether a canvas or a group may stop the pointer here.</summary>
    internal bool MayStopPointer => (roles & (Roles.Canvas | Roles.Group)) != 0;

    private void SetComponents(Component[] value)
    {
        components = value;
        graphics = [.. value.OfType<Graphic>()];
        roles = Roles.None;
        foreach (var component in value)
        {
            roles |= component switch
            {
                CanvasGroup => Roles.Group,
                Mask => Roles.Mask,
                Canvas => Roles.Canvas,
                _ => Roles.None,
            };
        }
    }
}
