/*
 * Draws progress as an arc on a round track with a dot at each end. SetProgress moves the arc and
 * its end dot, SetSelected sets the colours, and Refresh fits the ring to its parent, so it has to
 * run again when the parent's width changes.
 */
namespace CustomEvent;

/// <summary>The ring around a level that is under way.</summary>
public sealed class ProgressIndicator : Component
{
    public float _radius;
    public required Graphic _track;
    public required Ring _filledImage;

    /// <summary>The dots at the start and at the end of the arc.</summary>
    public required Graphic[] _finishers;
    public bool _lockColors;

    private static readonly (Color Progress, Color Empty) DefaultColors = (Color.FromBytes(74, 144, 226), Color.White);
    private static readonly (Color Progress, Color Empty) SelectedColors = (Color.White, Color.FromBytes(195, 203, 213));

    public void SetProgress(float value)
    {
        _filledImage.FillAmount = value;
        // The angle runs clockwise from the top, hence sine for x and cosine for y: 0.25 puts the
        // dot at (_radius, 0). A value of -1 is a whole turn and ends at the top.
        var (sin, cos) = MathF.SinCos(MathF.Tau * value);
        _finishers[1].Node.AnchoredPosition = new Vector2(sin, cos) * _radius;
    }

    public void SetSelected(bool selected)
    {
        if (!_lockColors)
        {
            (_filledImage.Color, _track.Color) = selected ? SelectedColors : DefaultColors;
            Array.ForEach(_finishers, dot => dot.Color = _filledImage.Color);
        }
    }

    public void Refresh()
    {
        // The width check also guards the division: a width of 64 in a parent of 80 gives 72 / 64
        // = 1.125.
        if (Node is { Parent: { } parent, Width: > 0 })
        {
            Node.Scale = new Vector2(parent.Width * 0.9f / Node.Width);
        }
    }
}
