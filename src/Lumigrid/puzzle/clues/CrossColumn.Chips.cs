namespace Quiltor;

// The numbers of a multicolour picture, as coloured chips, and the room that either kind needs.
public sealed partial class CrossColumn
{
    // Not half the line: chips that thin lose the cells' proportions, and on a 15-wide board their digits fall below
    // the smallest readable size.
    private const float _indicatorSizeMultiplier = 0.86f;

    private LineGroup? _colorsGroup;
    private ColoredIndicator[] _coloredIndicators = [];

    public float EndPadding => !IsRow || grid.size.X > 10 ? 10 : 15;

    /// <summary>What the clues leave free at the outer end for the line numbers of a board that zooms; the same on every line.</summary>
    public float NumberRoom
    {
        get;
        set
        {
            field = value;
            text_mp.Node.Fill(ClueTemplate.Ends(this));
            _colorsGroup?.Node.Fill(ClueTemplate.ChipEnds(this));
        }
    }

    /// <summary>A line with fewer chips than this leaves the room of the missing ones free.</summary>
    private int FewestChipPlaces => grid.size.X < 7 ? 2 : 5;

    /// <summary>How long the line must be, beside cells of that size, to show all its clues.</summary>
    public float LengthNeeded(float cellSize)
    {
        var font = CrossGrid.ClueFontSize(cellSize);
        var content = _isMulticolor
            ? Math.Max(indicators.Length, FewestChipPlaces) * font * (grid.size.X < 7 ? 2 : 1.25f)
            : Math.Max(_textLengthInEms, grid.size.X > 10 ? 5 : 3.8f) * font;
        return content + (2 * EndPadding) + 1;
    }

    public Vector2 GetColorIndicatorSizeDelta(LineGroup group)
    {
        var (length, thickness) = IsRow ? (group.Node.Width, group.Node.Height) : (group.Node.Height, group.Node.Width);
        var along = (length - (group.Spacing * (indicators.Length - 1))) / Math.Max(FewestChipPlaces, indicators.Length);
        var across = thickness * _indicatorSizeMultiplier;
        return IsRow ? new Vector2(along, across) : new Vector2(across, along);
    }

    protected override void OnRectChanged() => ResizeColorIndicators();

    private void RebuildChips()
    {
        _colorsGroup?.Node.DestroyNow();
        _colorsGroup = _isMulticolor ? ClueTemplate.ChipGroup(this) : null;
        _coloredIndicators = _colorsGroup is { } group
            ? [.. indicators.Select(clue => ClueTemplate.Chip(group, clue, Size))]
            : [];
        ResizeColorIndicators();
    }

    private void UpdateColoredIndicators()
    {
        for (var i = 0; i < _coloredIndicators.Length; i++)
        {
            _coloredIndicators[i].Solved = indicators[i].Marked;
        }
    }

    private void ResizeColorIndicators()
    {
        if (_colorsGroup is not null)
        {
            var chip = GetColorIndicatorSizeDelta(_colorsGroup);
            Array.ForEach(_coloredIndicators, indicator => indicator.Sized(chip.X, chip.Y));
        }
    }
}
