namespace KwadriGameCore.Elements.Cell;

/// <summary>A cell of the board.</summary>
public sealed class FieldCellBehaviour : CellBehaviour
{
    public Color highlightCellColor;

    public required Sprite? Block { get; init; }

    /// <summary>The model's own record, so a mark set here is seen there.</summary>
    public CellSettings? Settings { get; private set; }

    public Color HighlightUpColor => Color.White.WithAlpha(highlightCellColor.A);

    /// <summary>How far the squares under the cells stand in from them, and twice as far a block being previewed.</summary>
    public static float Border => MenuController.IsIPad && !MenuController.IsLandscape ? 4 : 2;

    /// <param name="settings">The cell's record.</param>
    public void SetupCell(CellSettings settings)
    {
        base.Reset();
        Settings = settings;
        (SkinImage.Sprite, SkinImage.Color) = (Block, Color.White);
        SetSkinOpacity(settings.IsFree ? 0 : 1);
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
        var inset = Settings is { IsMarked: true } ? 2 * Border : -Border;
        SkinImageRt.SetOffsets(new Vector2(inset), new Vector2(-inset));
    }
}
