namespace Quiltor;

// The board and both clue panels fill their windows and hang from their top left corners.
public sealed partial class ZoomController
{
    private const double _ZoomTime = 0.2;

    private Tween? _zoomAnimation;

    /// <summary>Brings the board and the panels in line with windows that have changed size.</summary>
    public void RefreshTransforms()
    {
        if (_inited && Node.IsActive)
        {
            SetPosition(Grid.Node.AnchoredPosition, Grid.Node.Scale.X);
            ValueListeners.Value?.Invoke(ZoomValue);
        }
    }

    protected override void OnRectChanged() => RefreshTransforms();

    private void SetPositionAnimated(Vector2 delta, float scale, bool raw)
    {
        _zoomAnimation?.Kill(complete: true);
        var (start, startScale) = (Grid.Node.AnchoredPosition, Grid.Node.Scale.X);
        if (raw)
        {
            SetPosition(start + delta, scale);
            return;
        }

        _zoomAnimation = Tween.Between(0, 1, _ZoomTime, t => SetPosition(start + (delta * t), float.Lerp(startScale, scale, t)))
            .WithEase(Ease.Linear).WithTarget(this);
    }

    private void SetPosition(Vector2 position, float scale)
    {
        var overhang = Grid.Node.Size * Math.Max(0, scale - 1);
        position = Vector2.Clamp(position, new Vector2(-overhang.X, 0), new Vector2(0, overhang.Y));
        (Grid.Node.Scale, Grid.Node.AnchoredPosition) = (new Vector2(scale), position);

        // The panels are stretched rather than scaled, as their numbers have no room to grow along the lines.
        (Grid.RowsPanel.SizeDelta, Grid.RowsPanel.AnchoredPosition) = (overhang.WithX(0), position.WithX(0));
        (Grid.ColumnsPanel.SizeDelta, Grid.ColumnsPanel.AnchoredPosition) = (overhang.WithY(0), position.WithY(0));
    }
}
