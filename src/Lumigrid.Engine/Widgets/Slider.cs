/*
 * Maps a pointer position along the node's width to a value between Min and Max. Press and drag
 * events all end in OnDrag, which sets Value; that clamps and moves the child anchors through
 * SetSilently, then raises Changed if the stored number differs.
 */
namespace Lumigrid.Engine;

/// <summary>A value chosen by pressing or dragging along the node's width.</summary>
public class Slider : Control, IDragHandler
{
    [Serialized]
    private float current;

    public Signal<float> Changed { get; } = new();
    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>A child stretched from the left edge to the value.</summary>
    public Node? Fill { get; set; }

    /// <summary>A child anchored at the value.</summary>
    public Node? Handle { get; set; }

    public bool UsesDragThreshold => false;

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            // Compared after clamping, so setting 5 on a slider already at its Max of 1 raises
            // nothing.
            if (current != before)
            {
                Changed.Invoke(current);
            }
        }
    }

    public virtual void SetSilently(float value)
    {
        // Min is applied last and wins if it exceeds Max, where Math.Clamp would throw.
        current = Math.Max(Min, Math.Min(value, Max));
        var share = Maths.InverseLerp(Min, Max, current);
        Fill?.AnchorMax = Fill.AnchorMax.WithX(share);
        Handle?.AnchorMin = Handle.AnchorMin.WithX(share);
        Handle?.AnchorMax = Handle.AnchorMax.WithX(share);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) => OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
        {
            // With a range of 0 to 10, a pointer 50 units into a 200 unit width gives 2.5.
            Value = float.Lerp(Min, Max, Maths.InverseLerp(Node.Rect.X, Node.Rect.Right, Node.ToLocal(pointer.Position).X));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Brings the stored value into range and the children into line with it, without raising
        // Changed.
        SetSilently(current);
    }
}
