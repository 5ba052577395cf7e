namespace Lumigrid;

/// <summary>Gives its node another size on a tablet.</summary>
public sealed class TabletCustomSize : Component
{
    public required Vector2 TabletDeltaSize { get; init; }

    protected override void OnStart()
    {
        if (MenuController.IsIPad)
        {
            Node.SizeDelta = TabletDeltaSize;
        }
    }
}
