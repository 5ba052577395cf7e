namespace Quiltor;

// The wave that colours the finished picture, ring by ring around a cell. One tween runs it for the whole board, so that a
// frame of it costs no tween for each of hundreds of cells, and no work for a cell that is waiting or done.
public sealed partial class CrossGrid
{
    private const double RevealSeconds = 0.3;

    private double[] _revealDelays = [];
    private Color[] _revealPixels = [];
    private Tween? _reveal;

    /// <summary>Colours the picture in rings around a cell.</summary>
    public bool AnimateShowResult(PictureData picture, Vector2Int from)
    {
        var pixels = PixelsOf(picture.texFrom);
        _reveal?.Kill();
        if (_revealDelays.Length != Cells.Length)
        {
            _revealDelays = new double[Cells.Length];
        }

        for (var i = 0; i < Cells.Length; i++)
        {
            var (x, y) = Cells[i].coord;
            var distance = Math.Max(Math.Abs(x - from.X), Math.Abs(y - from.Y));
            Cells[i].PrepareToColorize(pixels?[x + (size.X * (size.Y - 1 - y))] ?? Cells[i].CellColor);
            _revealDelays[i] = (double)distance / size.X;
        }

        var wave = Tween.Between(0, 1, _revealDelays.Max() + RevealSeconds, _ => { }).WithEase(Ease.Linear).WithTarget(this);
        _reveal = wave.OnUpdate(() => ShowReveal(wave.Elapsed));
        Lines.ShowsDividers = false;
        return true;
    }

    // Read into the colours of the reveal before, as the delays are kept: a board of the same size needs no new ones.
    private Color[]? PixelsOf(Texture? texture)
    {
        if (texture is null)
        {
            return null;
        }

        if (_revealPixels.Length != texture.Width * texture.Height)
        {
            _revealPixels = new Color[texture.Width * texture.Height];
        }

        texture.ReadPixels(_revealPixels);
        return _revealPixels;
    }

    private void ShowReveal(double elapsed)
    {
        for (var i = 0; i < Cells.Length; i++)
        {
            var time = elapsed - _revealDelays[i];
            if (time >= 0 && Cells[i].ColorizeProgress < 1)
            {
                Cells[i].ColorizeProgress = Ease.InSine.Evaluate(time >= RevealSeconds ? 1 : (float)(time / RevealSeconds));
            }
        }
    }

    private void StopReveal()
    {
        _reveal?.Kill();
        _reveal = null;
    }
}
