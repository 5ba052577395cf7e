namespace KwadriGameCore.Elements.Cell;

/// <summary>A cell of the board, or the background square under one.</summary>
public sealed class FieldCellBehaviour : CellBehaviour
{
    public Color highlightCellColor;

    private bool _isBG;

    public required Sprite? Block { get; init; }

    /// <summary>The model's own record, so a mark set here is seen there.</summary>
    public CellSettings? Settings { get; private set; }

    public Color HighlightUpColor => Color.White.WithAlpha(highlightCellColor.A);

    /// <param name="settings">The cell's record.</param>
    /// <param name="background">Makes it a plain square of this colour.</param>
    public void SetupCell(CellSettings settings, Color? background = null)
    {
        base.Reset();
        (Settings, _isBG) = (settings, background is not null);
        (SkinImage.Sprite, SkinImage.Color) = (_isBG ? null : Block, background ?? Color.White);
        SetSkinOpacity(_isBG || !settings.IsFree ? 1 : 0);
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

    private void AdjustBordersOffset()
    {
        float border = MenuController.IsIPad && !MenuController.IsLandscape ? 4 : 2;
        SkinImage.Fill(_isBG ? border : Settings is { IsMarked: true } ? 2 * border : -border);
    }
}
