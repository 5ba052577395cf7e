namespace Lumigrid;

/// <summary>Keeps a top bar's centred title clear of the control at its end, however wide that grows.</summary>
internal sealed class TitleClearance : Component
{
    public required Node Title { get; init; }

    protected override void OnRectChanged() =>
        Title.SizeDelta = Title.SizeDelta.WithX(-2 * (Math.Max(Node.Width, Sizes.Target) + Space.Large));
}
