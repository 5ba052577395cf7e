namespace Lumigrid.Engine;

/// <summary>
/// Draws its node and all under it from a picture recorded once, until something there changes, moves or fades: for a
/// part of a screen that holds many graphics and mostly keeps still, such as a block of a board. A part is drawn
/// directly in the frame that changed it, however often that frame is drawn, and recorded in a later one that finds it
/// as it was: so what changes frame after frame pays for no picture it would throw away, and what rests is recorded as it
/// looks at rest.
/// </summary>
public sealed class DrawingCache : Component
{
    private nint picture;
    private (Matrix3x2 ToDevice, float Alpha, Rect Clip) drawnFor;
    private bool hasChanged = true;
    private long changeShownIn = -1;

    internal enum Plan
    {
        Replay,
        Record,
        Direct,
    }

    internal nint Picture => picture;

    /// <summary>Decides how this drawing draws the part, which lies on the display so, seen through that clip.</summary>
    internal Plan Choose(Matrix3x2 toDevice, float alpha, Rect clip)
    {
        if (drawnFor != (toDevice, alpha, clip))
        {
            (drawnFor, hasChanged) = ((toDevice, alpha, clip), true);
        }

        if (hasChanged)
        {
            (hasChanged, changeShownIn) = (false, Time.Frame);
            Forget();
        }

        return picture != 0 ? Plan.Replay : changeShownIn == Time.Frame ? Plan.Direct : Plan.Record;
    }

    internal void Keep(nint recorded) => picture = recorded;

    /// <summary>Something under the node has changed its look.</summary>
    internal void Spoil() => hasChanged = true;

    protected override void OnEnable() => Node.Cache = this;

    protected override void OnDisable()
    {
        Node.Cache = null;
        Forget();
    }

    private void Forget()
    {
        if (picture != 0)
        {
            PictureCalls.Release(picture);
            picture = 0;
        }
    }
}
