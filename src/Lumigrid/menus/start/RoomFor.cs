using Menu;

namespace Lumigrid;

/// <summary>A gap that shows its decoration only while that fits with some air around it.</summary>
internal sealed class RoomFor : Component
{
    public required Node Content { get; init; }

    protected override void OnRectChanged()
    {
        Node.GetOrAdd<CanvasGroup>().Alpha = Node.Height >= Content.Height + Space.Small ? 1 : 0;

        // An aligner only hears of its own node's size, not of the gap's.
        if (Content.Get<BetweenAligner>() is { Enabled: true } aligner)
        {
            aligner.Refresh();
        }
    }
}
