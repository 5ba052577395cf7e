namespace Quiltor;

/// <summary>
/// One cell of the board. Its <see cref="State"/> setter is where a change is accepted or refused as a mistake.
/// </summary>
public sealed partial class CrossCell : Component
{
    private CellState _state;
    private Color _paintedColor = Color.White;
    private bool _isMulticolor;

    public required CrossGrid grid { get; init; }

    public required CellFill image { get; init; }

    public required CellCross icon { get; init; }

    public required CellBorder border { get; init; }

    /// <summary>Made when the cell first holds a tournament star.</summary>
    public Image? star { get; private set; }

    /// <summary>Filled in the solution.</summary>
    public bool isSolid { get; set; }

    /// <summary>Column and row, from the top left.</summary>
    public Vector2Int coord { get; set; }

    /// <summary>While set, every change is ignored.</summary>
    public bool Locked { get; set; }

    public bool ContainStar { get; private set; }

    /// <summary>The colour in the solution.</summary>
    public Color CellColor { get; private set; }

    public Color PaintedColor => _state == CellState.Marked ? _paintedColor : Color.White;

    public CellState CorrectState => isSolid ? CellState.Marked : CellState.Crossed;

    public bool IsHintPossible => _state == CellState.Unchecked;

    public CellState State
    {
        get => _state;
        set => Request(value, _isMulticolor ? ColorsPanel.SelectedColor : _paintedColor);
    }

    public void Setup(bool isMulticolor, bool solid, Color color)
    {
        (Locked, _isMulticolor, isSolid, CellColor) = (false, isMulticolor, solid, color);
        ResetReveal();
        Show(CellState.Unchecked, Color.White);
        EnableCellHint(enabled: false, visible: false);
    }

    /// <summary>Changes the cell without judging the change or telling anyone.</summary>
    public void SetStateSilent(CellState state, Color color = default) => Show(state, color);

    /// <summary>Gives the cell its correct state and colour, as an accepted change.</summary>
    public void ApplyColor() => Request(CorrectState, CellColor);

    public void EnableCellHint(bool enabled, bool visible)
    {
        ContainStar = enabled;
        if (enabled)
        {
            star ??= BoardTemplate.Star(this);
        }

        star?.Node.SetActive(enabled && visible);
    }

    /// <summary>Shows in pale colours what a line being drawn would make of the cell, until it is next set.</summary>
    public void ShowPreview(CellState state)
    {
        image.Color = state == CellState.Marked ? BoardColors.PreviewMark : BoardColors.PreviewFill;
        (border.Enabled, border.Color) = (true, BoardColors.PreviewBorder);
        (icon.Enabled, icon.Color) = (state == CellState.Crossed, BoardColors.PreviewMark);
    }

    private void Request(CellState state, Color paint)
    {
        if (Locked)
        {
            return;
        }

        if (!grid.HeartlessMode && state != _state && IsWrong(state, paint))
        {
            grid.onCellMistake.Invoke(this);
            return;
        }

        var changes = state != _state || (_isMulticolor && state == CellState.Marked && paint != _paintedColor);
        Show(state, paint);
        if (changes)
        {
            grid.onCellUpdated.Invoke(this);
        }
    }

    private bool IsWrong(CellState state, Color paint) =>
        (_isMulticolor && isSolid && paint != CellColor) || (state != CellState.Unchecked && state != CorrectState);

    private void Show(CellState state, Color paint)
    {
        _state = state;
        var isMarked = state == CellState.Marked;
        if (isMarked && _isMulticolor)
        {
            _paintedColor = paint;
        }

        image.Color = !isMarked ? Color.White : _isMulticolor ? paint : grid.CurrColorDot;
        (border.Enabled, border.Color) = (isMarked, grid.CurrColorBorder);
        (icon.Enabled, icon.Color) = (state == CellState.Crossed, grid.CurrColorCross);
    }
}
