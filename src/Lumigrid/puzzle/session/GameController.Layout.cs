namespace Quiltor;

// Which controls a picture needs, and where they go.
public partial class GameController
{
    private bool _isLayingOut;
    private bool _skipsNextRectChange;

    // Every second notice of a new size is let pass; the one before it has laid the screen out.
    protected override void OnRectChanged()
    {
        _skipsNextRectChange = !_skipsNextRectChange;
        if (_skipsNextRectChange)
        {
            RefreshLayout();
        }
    }

    private void RefreshControls(bool resetsZoom)
    {
        Controls.CursorButton?.UpdateState();
        Controls.CursorButton?.Node.SetActive(Game.IsCursorOn && IsLargeBoard);
        CheckEnvironmentStateForHint();
        InitZoom(isStart: false, resetsZoom);
        Controls.ShowPalette(IsMulticolor);
        RefreshLayout();
        if (IsMulticolor && Picture is { } picture)
        {
            Game.MulticolorPlayed = true;
            Controls.Palette.SetColors(picture.AlphaColors, this);
        }
        else
        {
            Controls.Palette.RemoveColors();
        }
    }

    private void InitZoom(bool isStart, bool reset)
    {
        SetupUndoButtons();
        Input.MultiTouch = ZoomEnabled;
        if (reset || !ZoomEnabled)
        {
            ZoomController?.ResetZoom();
        }

        ZoomController?.Init(ZoomEnabled, grid.size.X);
        if (!isStart)
        {
            ZoomController?.OnShow(ZoomEnabled);
        }
    }

    private void OnZoomChanged(float zoom) => SetupControlsMode();

    private void RefreshLayout()
    {
        if (_isLayingOut)
        {
            return;
        }

        _isLayingOut = true;
        try
        {
            if (MenuController.IsIPad)
            {
                Controls.Node.Scale = Hearts.Node.Scale = new Vector2(Display.IsLandscape ? 0.6f : 1.1f);
                Caption?.FontSize = Display.IsLandscape ? 56 : 62;
            }
            else
            {
                Hearts.Node.Scale = Vector2.One;
                RaiseAreaForPalette();
            }

            AreaAligner?.AlignElements();

            // The cursor's place is measured on the board, which may now be of another size.
            SetupControlsMode();
        }
        finally
        {
            _isLayingOut = false;
        }
    }

    // On a wide phone a multicolour picture's area starts a fifth of the way up, and stays so while the screen lives.
    private void RaiseAreaForPalette()
    {
        if (IsMulticolor && AreaAligner?.Node is { } area && area.Width > 0.85f * area.Height)
        {
            area.AnchorMin = new Vector2(0, 0.22f);
        }
    }
}
