using System.Globalization;
using VZ;

namespace Menu.Tournaments;

/// <summary>The star counter: of a picture's stars on the game screen, of the tournament's total on the win screen.</summary>
public sealed partial class StarsController : Component
{
    public required CanvasGroup _panel;

    /// <summary>Stars fly to its middle.</summary>
    public required Node _starsContainer;

    public required ITemplate<Image> _starTemplate;
    public required Label _label;
    public Image? _noInternet;

    private const float HiddenX = 250;

    private bool _isShown;
    private int _collected;
    private int _total;
    private Sequence? _targetPreparedAnim;
    private bool _isSilent;

    public int CoinsCounter
    {
        get => _total;
        set
        {
            _total = value;
            _label.Text = value.ToString("d", CultureInfo.InvariantCulture);
        }
    }

    // It fades as it goes, for the screens on which that distance does not take it past the edge.
    private float PanelX
    {
        get => _panel.Node.AnchoredPosition.X;
        set
        {
            _panel.Node.AnchoredPosition = _panel.Node.AnchoredPosition.WithX(value);
            _panel.Alpha = Maths.InverseLerp(HiddenX, 0, value);
        }
    }

    /// <param name="silent">The counter counts, but never slides in and flies nothing.</param>
    public void Init(bool silent)
    {
        _isSilent = silent;
        LocalizationManager.UpdateFontIfNeeded(_label);
    }

    public void SetStarsProgress(int collected, int total)
    {
        (_collected, _total) = (collected, total);
        _label.Text = FormattableString.Invariant($"{collected}/{total}");
    }

    /// <summary>A negative total is one not yet known: the no-internet mark takes its place.</summary>
    public void SetStarsTotal(int total)
    {
        CoinsCounter = total;
        if (total < 0)
        {
            _label.Text = "";
        }

        _noInternet?.Node.SetActive(total < 0);
    }

    public void Appear()
    {
        if (!_isSilent)
        {
            (_isShown, PanelX) = (true, 0);
        }
    }

    public void Hide() => (_isShown, PanelX) = (false, HiddenX);

    public void Disable()
    {
        Node.SetActive(false);
        _targetPreparedAnim?.Kill(complete: true);
    }

    /// <summary>Prepares the slide that <see cref="ActivateIfReady"/> plays.</summary>
    public void CreateAppearAnimation() =>
        _targetPreparedAnim = AppearSequence().Paused().OnComplete(() => _targetPreparedAnim = null);

    public bool ActivateIfReady()
    {
        if (_targetPreparedAnim is not { } prepared)
        {
            return false;
        }

        Node.SetActive(true);
        prepared.Play();
        return true;
    }

    /// <summary>Counts up from the present total, once the prepared slide is over.</summary>
    public void CreateTotalStarsAnimation(int starsToAdd)
    {
        var total = _total.Plus(starsToAdd);
        if (starsToAdd <= 0)
        {
            CoinsCounter = total;
        }
        else if (_targetPreparedAnim is null)
        {
            Count();
        }
        else if (!_targetPreparedAnim.IsPlaying)
        {
            _targetPreparedAnim.Append(Count());
        }
        else
        {
            _targetPreparedAnim.OnComplete(() =>
            {
                _targetPreparedAnim = null;
                Count();
            });
        }

        Tween Count() => Tween.To(() => _total, value => CoinsCounter = value, total, starsToAdd * 0.1).WithEase(Ease.OutSine)
            .WithTarget(_label);
    }

    private Sequence AppearSequence()
    {
        var sequence = Tween.Sequence().WithTarget(this);
        if (_isSilent)
        {
            return sequence;
        }

        _panel.Node.KillTweens(complete: true);
        _isShown = true;
        return sequence.Append(Tween.To(() => PanelX, x => PanelX = x, 0, 0.3).WithEase(Ease.OutBack).WithTarget(_panel.Node));
    }
}
