namespace Quiltor;

/// <summary>Magnifies and moves a large board. It lies over the board and passes on the touches that are strokes.</summary>
public sealed partial class ZoomController : Component
{
    private const int _ZoomGridSize = 10;
    private const float _Tolerance = 0.2f;
    private const float Epsilon = 0.01f;
    private const float TopMargin = 0.05f;

    private static readonly RunLocal<Action<float>?> ValueListeners = new();
    private static readonly RunLocal<Action<bool>?> SwitchListeners = new();

    private float _zoomScale = 1.5f;
    private int _gridSize;
    private bool _inited;

    /// <summary>The point of the board that stays put while zooming.</summary>
    private Vector2 _zoomPosition;

    public static event Action<float> OnZoomValueChange
    {
        add => Handlers.Add(ref ValueListeners.Value, value);
        remove => Handlers.Remove(ref ValueListeners.Value, value);
    }

    /// <summary>Raised with <see cref="Zoomed"/> when either end of the range is reached or left.</summary>
    public static event Action<bool> OnZoomSwitch
    {
        add => Handlers.Add(ref SwitchListeners.Value, value);
        remove => Handlers.Remove(ref SwitchListeners.Value, value);
    }

    public required BoardView Board { get; init; }

    /// <summary>They clip the board and its clues to their windows.</summary>
    public required Mask[] Masks { get; init; }

    public required ZoomButton ToggleIn { get; init; }

    public required ZoomButton ToggleOut { get; init; }

    /// <summary>At 1 the whole board is in view.</summary>
    public float ZoomValue { get; private set; } = 1;

    public bool Zoomed => ZoomIsOn(ZoomValue);

    public bool CanZoomOut => Zoomed;

    public bool CanZoomIn => !ZoomIsMax(ZoomValue);

    private CrossGrid Grid => Board.Grid;

    public static bool ZoomIsOn(float zoomValue) => zoomValue - 1 > Epsilon;

    public bool ZoomIsMax(float zoomValue) => _zoomScale - zoomValue - TopMargin < Epsilon;

    public void Init(bool on, int gridSize)
    {
        if (!on)
        {
            Activate(zoomEnabled: false);
            return;
        }

        (_gridSize, _zoomScale) = (gridSize, (float)gridSize / _ZoomGridSize);
        if (!_inited)
        {
            _inited = true;
            ToggleIn.SetHold(this, isIn: true, () => HoldStep(1), () => EndHold(increased: true));
            ToggleOut.SetHold(this, isIn: false, () => HoldStep(-1), () => EndHold(increased: false));
        }
    }

    public void OnShow(bool on)
    {
        if (!on && Zoomed)
        {
            SetZoom(1, raw: false);
        }

        Activate(on);
        RefreshTransforms();
        ValueListeners.Value?.Invoke(ZoomValue);
    }

    public void Activate(bool zoomEnabled)
    {
        Array.ForEach(Masks, mask => mask.Enabled = zoomEnabled);
        Node.SetActive(zoomEnabled);
        ToggleIn.Node.SetActive(zoomEnabled);
        ToggleOut.Node.SetActive(zoomEnabled);
        Grid.ColumnBar.Enabled = Grid.RowBar.Enabled = Grid.SelectionBox.Enabled = !zoomEnabled;
    }

    public void ResetZoom()
    {
        if (_inited || Zoomed)
        {
            SetZoom(1, raw: _inited);
            (_zoomPosition, ZoomBeforeInteraction) = (Vector2.Zero, NoGesture);
        }
    }

    /// <summary>Goes to one end of the range; when forced, at once and from anywhere.</summary>
    public void Zoom(bool zoomIn, bool forced)
    {
        if (forced || Zoomed != zoomIn)
        {
            SetZoom(zoomIn ? _zoomScale : 1, raw: forced);
        }
    }

    /// <summary>Answers whether anything seen has changed. A raw value is applied at once and exactly.</summary>
    public bool SetZoom(float value, bool raw)
    {
        var old = ZoomValue;
        var scale = Math.Min(Math.Max(value, 1), _zoomScale - TopMargin);
        ZoomValue = scale = raw || !ZoomIsOn(scale) ? scale : ShowingPartOfACell(scale);
        SetPositionAnimated(-_zoomPosition * (scale - old), scale, raw);
        ValueListeners.Value?.Invoke(scale);
        if (ZoomIsOn(old) == Zoomed && ZoomIsMax(old) == ZoomIsMax(scale))
        {
            return Math.Abs(scale - old) > Epsilon;
        }

        Board.Frame.Color = Zoomed ? BoardColors.ZoomedFrame : BoardColors.Frame;
        ToggleIn.UpdateButton();
        ToggleOut.UpdateButton();
        Grid.SelectionBox.Enabled = !Zoomed;
        SwitchListeners.Value?.Invoke(Zoomed);
        return true;
    }

    // A cell cut by the edge tells the player that the board goes on.
    private float ShowingPartOfACell(float scale)
    {
        var cells = _gridSize / scale;
        cells = Math.Max(cells, MathF.Floor(cells) + _Tolerance);
        cells = MathF.Ceiling(cells) - cells < _Tolerance ? MathF.Ceiling(cells) + _Tolerance : cells;
        return Math.Max(1, _gridSize / cells);
    }
}
