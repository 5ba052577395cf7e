using System.Globalization;

namespace Menu;

/// <summary>A number that is changed by dragging up or down over it, or by tapping its upper or lower half.</summary>
public sealed class InfiniteSlider : Component, IDragHandler, IClickHandler
{
    public required Label _text;

    /// <summary>The drag that makes one step.</summary>
    public float _threshold = 100;

    public Vector2Int _minMax = new(0, 10);
    public float _sensitivity = 1;

    private float _pendingDrag;

    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, _minMax.X, _minMax.Y);
            _text.Text = field.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void AddValue(int val) => Value += val;

    public void OnBeginDrag(PointerEvent pointer)
    {
        _pendingDrag = 0;
        FadeTo(0.8f);
    }

    public void OnDrag(PointerEvent pointer)
    {
        _pendingDrag += pointer.Delta.Y * _sensitivity;
        if (Math.Abs(_pendingDrag) > _threshold)
        {
            // Floored, so a downward drag takes its first two steps together.
            var steps = (int)MathF.Floor(_pendingDrag / _threshold);
            AddValue(steps);
            _pendingDrag -= _threshold * steps;
        }
    }

    public void OnEndDrag(PointerEvent pointer) => FadeTo(1);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!pointer.IsDragging)
        {
            AddValue(Node.ToLocal(pointer.Position).Y >= 0 ? 1 : -1);
        }
    }

    protected override void OnStart() => AddValue(0);

    private void FadeTo(float alpha) => Node.Get<Graphic>()?.TweenAlpha(alpha, 0.2);
}
