namespace Lumigrid;

/// <summary>A gap that shows its decoration only while that fits with some air around it.</summary>
internal sealed class RoomFor : Component
{
    public required Node Content { get; init; }

    protected override void OnRectChanged() =>
        Node.GetOrAdd<CanvasGroup>().Alpha = Node.Height >= Content.Height + Space.Small ? 1 : 0;
}
