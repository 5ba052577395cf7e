/*
 * Shows one level as a tile with an icon, a ring and an optional number, and hides it at progress
 * 1. Setting Progress updates the ring and runs RefreshState; setting Selected runs
 * SelectionState, which recolours the tile and starts or stops its pulse. Setup has to come first,
 * as the unselected colours come only from there.
 */
using System.Globalization;

namespace CustomEvent;

/// <summary>One level. It covers its part of the postcard until it is solved.</summary>
public class EventGridCell : Component
{
    private const float StartedIconScale = 0.782f;
    private const float StartedPulseScale = 0.82f;

    public required Image _icon;
    public required Graphic _background;
    public Label? _number;
    public required ProgressIndicator _progressIndicator;

    private static readonly Color SelectedBackground = Color.FromBytes(46, 134, 237);

    private float _progress = -1;
    private bool _selected;
    private Color _colorBg;
    private Color _colorIco;

    /// <summary>From 0 to 1; -1 for a level that was never touched.</summary>
    public float Progress
    {
        get => _progress;
        set
        {
            // Stored first, because RefreshState reads it through IsCompleted and IsStarted.
            _progress = value;
            _progressIndicator.SetProgress(value);
            RefreshState();
        }
    }

    public bool IsCompleted => _progress >= 1;

    public bool Selected
    {
        get => _selected;
        set
        {
            _selected = value;
            SelectionState();
        }
    }

    /// <summary>
    /// Progress of -1, 0 or 1 doesn't count as started, so the ring stays hidden for it.
    /// </summary>
    private bool IsStarted => _progress is > 0 and < 1;

    public virtual void Setup(Color icon, Color background, float progress, float ringScale)
    {
        (_colorIco, _colorBg) = (icon, background);
        Progress = progress;
        Selected = false;
        // Set last, so that it replaces the scale that Refresh may have given the ring while
        // Progress was being set.
        _progressIndicator.Node.Scale = new Vector2(ringScale);
    }

    /// <summary>A negative number hides it.</summary>
    public virtual void SetNumber(int num)
    {
        if (_number is not null)
        {
            _number.Text = num < 0 ? "" : num.ToString(CultureInfo.CurrentCulture);
            _number.Node.SetActive(num >= 0);
            (_icon.Enabled, _number.Enabled) = (!_selected, _selected);
        }
    }

    public virtual void RefreshState()
    {
        Node.SetActive(!IsCompleted);
        _progressIndicator.Node.SetActive(IsStarted);
        _icon.Node.Scale = new Vector2(IsStarted ? StartedIconScale : 1);
        if (IsStarted)
        {
            _progressIndicator.Refresh();
        }

        // The scale set above is the unselected one, so a selected cell needs its pulse set up
        // again.
        if (_selected)
        {
            SelectionState();
        }
    }

    private void SelectionState()
    {
        // The pulse loops forever; without this an old one would go on changing the scale of a
        // cell that is no longer selected.
        _icon.Node.KillTweens();
        (_icon.Color, _background.Color) = _selected ? (Color.White, SelectedBackground) : (_colorIco, _colorBg);
        _progressIndicator.SetSelected(_selected);
        if (_number is { Node.ActiveSelf: true })
        {
            (_icon.Enabled, _number.Enabled) = (!_selected, _selected);
        }

        // A selected level under way pulses between 0.82 and 0.8 * 0.82 = 0.656, and any other
        // selected one between 1 and 0.8.
        var scale = !IsStarted ? 1 : _selected ? StartedPulseScale : StartedIconScale;
        _icon.Node.Scale = new Vector2(scale);
        if (_selected)
        {
            _icon.Node.TweenScale(0.8f * scale, 0.6).WithEase(Ease.InOutCubic).WithLoops(Tween.Forever, LoopMode.Yoyo);
        }
    }
}
