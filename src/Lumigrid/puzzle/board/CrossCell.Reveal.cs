/*
 * Blends a cell from its play colours to its colour in the picture. PrepareToColorize must come
 * first, since it stores both ends of the blend that each write of ColorizeProgress mixes. Setup
 * undoes it through ResetReveal.
 */
namespace Quiltor;

// The cell's part in showing the finished picture.
public sealed partial class CrossCell
{
    private (Color Target, Color Fill, Color Border) _colorizeBase;
    private float _colorizeProgress;

    public float ColorizeProgress
    {
        get => _colorizeProgress;
        set
        {
            _colorizeProgress = image.Spread = value;
            image.Color = Color.Lerp(_colorizeBase.Fill, _colorizeBase.Target, value);
            border.Color = Color.Lerp(_colorizeBase.Border, _colorizeBase.Target, value);
            // The cross is gone after a third of the blend: at 0.2 its alpha is 0.4.
            icon.Color = grid.CurrColorCross.WithAlpha(1 - Maths.Clamp01(3 * value));
        }
    }

    public void PrepareToColorize(Color target)
    {
        image.KillTweens();
        var fill = !isSolid ? Color.White : _isMulticolor ? CellColor : grid.CurrColorDot;
        _colorizeBase = (target, fill, isSolid ? grid.CurrColorBorder : BoardColors.EmptyBorder);
        border.Enabled = true;
        ColorizeProgress = 0;
    }

    /// <summary>
    /// Bypasses the property, whose setter would repaint the cell from the colours stored for an
    /// earlier reveal.
    /// </summary>
    private void ResetReveal() => _colorizeProgress = image.Spread = 0;
}
