namespace Lumigrid;

/// <summary>
/// Lets a control smaller than a finger take a press up to half a target from its middle. It lies on an unseen area that
/// covers the control and grows past its edges as far as that needs.
/// </summary>
internal sealed class TargetReach : Component
{
    protected override void OnEnable() => Reach();

    protected override void OnRectChanged() => Reach();

    private void Reach()
    {
        if (Node.Parent is not { } control)
        {
            return;
        }

        var beyond = Vector2.Max(Vector2.Zero, new Vector2(Sizes.Target) - control.Size) / 2;
        if (Node.OffsetMin != -beyond || Node.OffsetMax != beyond)
        {
            Node.SetOffsets(-beyond, beyond);
        }
    }
}
