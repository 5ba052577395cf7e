/*
 * Sets each registered line's height from the ratio of the canvas's reference width to the
 * display's: 400 units over 800 pixels make one pixel 0.5 units.
 */
namespace Lumigrid;

/// <summary>Keeps separator lines a set number of device pixels high.</summary>
public sealed class PixelAligner : Component
{
    public float pixelHeight = 1;
    public List<Node> linesHorizontal = [];

    private Canvas? canvasScl;

    public void AddHorizontal(Node line) => linesHorizontal.Add(line);

    public void RemoveHorizontal(Node line) => linesHorizontal.Remove(line);

    public void Refresh()
    {
        // Kept once found; while there is none, the lines stay as they are and the next refresh
        // looks again.
        canvasScl ??= Node.GetInParents<Canvas>() ?? MenuController.Instance.CurrentScreen?.Node.Get<Canvas>();
        if (canvasScl?.Root.ReferenceSize is { } reference)
        {
            linesHorizontal.ForEach(line => line.High(reference.X / Display.Width * pixelHeight));
        }
    }

    protected override void OnRectChanged() => Refresh();
}
