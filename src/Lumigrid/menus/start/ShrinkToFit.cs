namespace Lumigrid;

/// <summary>Fills its rectangle with a column, which it scales down when that needs more height than there is.</summary>
internal sealed class ShrinkToFit : Component
{
    public required Node Column { get; init; }

    // Polled, since a node hears nothing when its content outgrows it.
    protected override void OnLateUpdate() => OnRectChanged();

    protected override void OnRectChanged()
    {
        var needed = Layout.Measure(Column, Axis.Vertical).Min;
        var scale = needed > Node.Height && Node.Height > 0 ? Node.Height / needed : 1;
        var size = Node.Size / scale;
        if (Column.Scale.X != scale || Vector2.Distance(Column.Size, size) > 0.01f)
        {
            (Column.Scale, Column.Size) = (new Vector2(scale), size);
        }
    }
}
