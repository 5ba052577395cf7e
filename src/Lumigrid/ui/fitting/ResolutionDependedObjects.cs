/*
 * Divides the listed heights and widths by one canvas scale; without a canvas they stay as given.
 */
namespace UI;

/// <summary>Turns lengths given in pixels into the canvas's units.</summary>
public sealed class ResolutionDependedObjects : Component
{
    public Node[] VerticalScale { get; set; } = [];
    public Node[] HorizontalScale { get; set; } = [];

    public void Refresh()
    {
        var scale = Node.GetInParents<Canvas>() is { } canvas ? ScreenUtils.GetScaleForExpandMode(canvas) : 1;
        // Divides in place, so the sizes must be in pixels at each call.
        Array.ForEach(VerticalScale, node => node.Height /= scale);
        Array.ForEach(HorizontalScale, node => node.Width /= scale);
    }
}
