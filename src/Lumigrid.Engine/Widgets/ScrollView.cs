namespace Lumigrid.Engine;

public enum ScrollMovement
{
    /// <summary>Can be pulled past its ends, and springs back.</summary>
    Elastic,

    Clamped,
    Unrestricted,
}

/// <summary>Moves its content by drag, inertia and wheel. Put a <see cref="Mask"/> on the content's parent to clip it.</summary>
public partial class ScrollView : Component, IDragHandler, IWheelHandler
{
    private Vector2 lastPosition;

    /// <summary>The node that moves; its parent is the viewport.</summary>
    public required Node Content { get; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; }
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that the content keeps after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Roughly the seconds it takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Units scrolled for each notch of the wheel; 0 ignores it.</summary>
    public float WheelStep { get; set; } = 220;

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Raised with <see cref="NormalizedPosition"/> in each frame in which the content has moved.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    public Node Viewport => Content.Parent ?? Node;

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(Axis.Horizontal), GetNormalized(Axis.Vertical));
        set
        {
            SetNormalized(Axis.Horizontal, value.X);
            SetNormalized(Axis.Vertical, value.Y);
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The content's box in the viewport; content smaller than the viewport is padded around its pivot.</summary>
    private Rect Bounds
    {
        get
        {
            var box = Content.Rect.Transform(Content.LocalToParent);
            var missing = Vector2.Max(Vector2.Zero, Viewport.Size - box.Size);
            return new Rect(box.Min - (missing * Content.Pivot), box.Size + missing);
        }
    }

    public float GetNormalized(Axis axis)
    {
        var range = (Bounds.Size - Viewport.Size).Along(axis);
        return range > 0.001f ? (Viewport.Rect.Min - Bounds.Min).Along(axis) / range : 0;
    }

    public void SetNormalized(Axis axis, float position)
    {
        Layout.Flush();
        var shift = Viewport.Rect.Min - ((Bounds.Size - Viewport.Size) * position) - Bounds.Min;
        Content.AnchoredPosition += Vector2.Zero.With(axis, shift.Along(axis));
        Velocity = Velocity.With(axis, 0);
    }

    public void StopMovement() => Velocity = wheelLeft = Vector2.Zero;

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        var delta = Time.RealDelta;
        if (IsDragging && delta > 0)
        {
            Velocity = Inertia ? Vector2.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / delta, Maths.Clamp01(delta * 10)) : default;
        }
        else if (!IsDragging)
        {
            Glide(delta);
        }

        if (Content.AnchoredPosition != lastPosition)
        {
            lastPosition = Content.AnchoredPosition;
            Scrolled.Invoke(NormalizedPosition);
        }
    }

    /// <summary>The move that would bring the content back within its ends, after it has been shifted.</summary>
    private Vector2 Correction(Vector2 shift)
    {
        var (bounds, view) = (Bounds, Viewport.Rect);
        var back = Vector2.Min(Vector2.Zero, view.Min - bounds.Min - shift) + Vector2.Max(Vector2.Zero, view.Max - bounds.Max - shift);
        return Movement == ScrollMovement.Unrestricted || back.LengthSquared() < 1e-4f ? Vector2.Zero : back * Axes;
    }
}
