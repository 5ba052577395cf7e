namespace KwadriGameCore.Elements.Cell;

/// <summary>One cell of a piece.</summary>
public sealed class ElementCellBehaviour : CellBehaviour
{
    private const float DisabledOpacity = 0.2f;

    // Neighbouring blocks overlap by this much, so that no seam shows.
    private const float Overlap = 0.5f;

    public Color brightnessUpColor;
    public Color brightnessDownColor;

    private bool _isActive;

    /// <summary>Readies the cell to grow out of the middle of its piece; a piece of a finished game is greyed.</summary>
    public void SetupCell(bool isActive)
    {
        Node.AnchoredPosition = Node.Size = SkinImageRt.Size = Vector2.Zero;
        _isActive = isActive;
        ChangeTheme();
    }

    /// <summary>Puts the look of its state on again: resting when the piece may be placed, greyed when not.</summary>
    public void ChangeTheme()
    {
        if (_isActive)
        {
            EnableElementCell();
        }
        else
        {
            DisableElementCell();
        }
    }

    public void EnableElementCell()
    {
        _isActive = true;
        SetCellBrightness(isUp: false);
        SetSkinOpacity(1);
    }

    public void DisableElementCell()
    {
        _isActive = false;
        ResetBrightnessToDefault();
        SetSkinOpacity(DisabledOpacity);
    }

    public void SetCellBrightness(bool isUp)
    {
        if (_isActive)
        {
            Brightness = isUp ? brightnessUpColor : brightnessDownColor;
        }
    }

    /// <summary>One of the two steps of a layout that takes <paramref name="duration"/> in all.</summary>
    public Tween SetSizeAnim(float size, float duration) =>
        SkinImageRt.TweenSizeDelta(new Vector2(size + Overlap), duration / 2).OnComplete(() =>
        {
            Node.Size = new Vector2(size);
            SetImageRectOffset(Node.Size);
        });

    public void SetImageRectOffset(Vector2 cellSize) => SkinImageRt.SizeDelta = cellSize + new Vector2(Overlap);

    /// <inheritdoc cref="SetSizeAnim"/>
    public Tween SetPosAnim(Vector2 pos, float duration) => Node.TweenAnchoredPosition(pos, duration / 2);
}
