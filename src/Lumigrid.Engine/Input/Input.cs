namespace Lumigrid.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger in this frame, in display pixels.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>This frame's input, for components that poll it. The left mouse button is one finger.</summary>
public static class Input
{
    /// <summary>The fingers that are down, and those lifted in this frame, oldest first.</summary>
    public static IReadOnlyList<Touch> Touches => Feed.IsGrabbed ? [] : Feed.Touches;

    public static int TouchCount => Touches.Count;

    /// <summary>Where the first finger or the mouse is, or last was.</summary>
    public static Vector2 PointerPosition => Feed.Touches is [var first, ..] ? first.Position : Feed.LastPosition;

    public static bool PointerPressed => Touches is [{ Phase: TouchPhase.Began }, ..];
    public static bool PointerHeld => Touches is [{ Phase: < TouchPhase.Ended }, ..];

    /// <summary>Notches the wheel turned in this frame; up is positive.</summary>
    public static float Wheel => Feed.IsGrabbed ? 0 : Feed.Wheel;

    /// <summary>True for the one frame in which the back key went down, for everyone who asks.</summary>
    public static bool BackPressed => Feed.BackPressed;

    /// <summary>Off, fingers beyond the first are ignored.</summary>
    public static bool MultiTouch
    {
        get => Feed.MultiTouch;
        set => Feed.MultiTouch = value;
    }

    /// <summary>How many display pixels a press must travel to become a drag.</summary>
    public static float DragThreshold
    {
        get => Feed.Router.DragThreshold;
        set => Feed.Router.DragThreshold = value;
    }

    /// <summary>The node that took the latest press.</summary>
    public static Node? Selected => Feed.Router.Selected;

    private static InputFeed Feed => InputFeed.Current;

    /// <summary>For a panel over the whole game: until the grab is disposed of, it alone gets the back key and nothing can be polled.</summary>
    public static IDisposable Grab(Action onBack) => Feed.Grab(onBack);
}
