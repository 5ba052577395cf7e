namespace KwadriGameCore.Elements.Cell;

/// <summary>A cell of the board, or the square under one.</summary>
public sealed class FieldCellBehaviour : CellBehaviour
{
    public Color highlightCellColor;

    private bool _isBG;

    public required Sprite? Block { get; init; }

    /// <summary>The model's own record, so a mark set here is seen there.</summary>
    public CellSettings? Settings { get; private set; }

    public Color HighlightUpColor => Color.White.WithAlpha(highlightCellColor.A);

    /// <summary>How far a square under a cell stands in from it, and twice as far a block being previewed.</summary>
    public static float Border => MenuController.IsIPad && !MenuController.IsLandscape ? 4 : 2;

    /// <param name="settings">The cell's record.</param>
    /// <param name="isBg">Makes it a square under the cells, a plain fill of <paramref name="fieldCellColor"/>.</param>
    /// <param name="fieldCellColor">The colour of the square's box.</param>
    public void SetupCell(CellSettings settings, bool isBg = false, Color fieldCellColor = default)
    {
        base.Reset();
        (Settings, _isBG) = (settings, isBg);
        (SkinImage.Sprite, SkinImage.Color) = isBg ? (null, fieldCellColor) : (Block, Color.White);
        SetSkinOpacity(isBg || !settings.IsFree ? 1 : 0);
        AdjustBordersOffset();
    }

    public void HoverCell()
    {
        Settings?.IsMarked = true;
        SetSkinOpacity(highlightCellColor.A);
        Brightness = highlightCellColor;
        AdjustBordersOffset();
    }

    public override void Reset()
    {
        Settings?.IsMarked = false;
        base.Reset();
        AdjustBordersOffset();
    }

    protected override void OnRectChanged() => AdjustBordersOffset();

    // The skin fills its cell already; only the inset changes, and without the lambda that Fill would allocate.
    private void AdjustBordersOffset()
    {
        var inset = _isBG ? Border : Settings is { IsMarked: true } ? 2 * Border : -Border;
        SkinImageRt.SetOffsets(new Vector2(inset), new Vector2(-inset));
    }
}
