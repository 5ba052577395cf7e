namespace KwadriGameCore.Elements.Cell;

/// <summary>
/// A pooled square: a block, and an overlay that lightens or darkens it. What shows nothing is switched off as a node, so
/// that the drawing's walk passes it by: a board holds two layers of these, mostly empty or without an overlay.
/// </summary>
public abstract class CellBehaviour : Component
{
    // White, so that a glint does not pass through grey.
    public static readonly Color BrightnessDefaultColor = Color.White.WithAlpha(0);

    public required Image SkinImage { get; init; }
    public required Image BrightnessImage { get; init; }

    /// <summary>The block's rectangle, which layouts and animations size apart from the cell's.</summary>
    public Node SkinImageRt => SkinImage.Node;

    public Color Brightness
    {
        get => BrightnessImage.Color;
        set
        {
            (BrightnessImage.Color, BrightnessImage.Enabled) = (value, value.A > 0);
            ShowWhatShows();
        }
    }

    public virtual void Reset()
    {
        (SkinImageRt.Scale, SkinImageRt.AnchoredPosition) = (Vector2.One, Vector2.Zero);
        SetSkinOpacity(0);
        ResetBrightnessToDefault();
    }

    /// <summary>A scale of nothing hides the block instead.</summary>
    public void SetLocalScale(float scale)
    {
        SkinImage.Enabled = BrightnessImage.Enabled = scale > 0;
        if (scale > 0)
        {
            SkinImageRt.Scale = new Vector2(scale);
        }

        ShowWhatShows();
    }

    public void ResetBrightnessToDefault() => Brightness = BrightnessDefaultColor;

    public void SetSkinOpacity(float value)
    {
        (SkinImage.Alpha, SkinImage.Enabled) = (value, value > 0);
        ShowWhatShows();
    }

    private void ShowWhatShows()
    {
        BrightnessImage.Node.SetActive(BrightnessImage.Enabled);
        SkinImageRt.SetActive(SkinImage.Enabled || BrightnessImage.Enabled);
    }
}
