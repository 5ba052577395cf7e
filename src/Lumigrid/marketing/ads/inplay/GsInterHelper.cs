/*
 * Decides after each stroke whether to interrupt the picture with an ad. OnEnable takes the
 * pacing, the limit and a first count of unsolved clues, then listens for strokes. Each stroke is
 * checked at the end of its frame, and if all conditions hold, FadeOutAndShow takes over.
 */
using Quiltor;

namespace Lumigrid;

/// <summary>Shows an interstitial in the middle of a picture, just after a stroke has solved a clue.</summary>
public sealed partial class GsInterHelper : Component
{
    private const string Placement = "gamescreen_progress";

    private InPlayPacing? _pacing;
    private int _indicatorsTriggeredLimit;
    private int _unsolvedTriggersLastValue;

    public required GameController gameController { get; init; }

    private int Unsolved => gameController.grid.UnsolvedIndicators;

    protected override void OnEnable()
    {
        // OnDisable may have killed a transition halfway, which leaves the shade up and the
        // buttons disabled.
        ClearShade();
        _pacing = InPlayPacing.Current;
        if (_pacing is null)
        {
            return;
        }

        ReadTriggerLimit();
        _pacing.Restart();
        AtEndOfFrame(() => _unsolvedTriggersLastValue = Unsolved);
        gameController.OnCellEditStop += OnStrokeEnded;
    }

    protected override void OnDisable()
    {
        gameController.OnCellEditStop -= OnStrokeEnded;
        this.KillTweens();
    }

    private void ReadTriggerLimit() => _indicatorsTriggeredLimit = LumigridConfigController.GetConfigValue("gsinter_trigger_limit", 5);

    private void OnStrokeEnded() => AtEndOfFrame(CheckConditionsAndShow);

    private void CheckConditionsAndShow()
    {
        // Any change from a count of at least 1 is progress. With a limit of 5, going from 8 to 7
        // can bring an ad, but going from 5 to 4 cannot.
        var hasProgressed = _unsolvedTriggersLastValue >= 1 && Unsolved != _unsolvedTriggersLastValue;
        // Updated whether or not an ad follows, so progress made before one is due is not saved
        // for a later stroke.
        _unsolvedTriggersLastValue = Unsolved;
        if (hasProgressed
            && !IsShaded
            && Unsolved >= _indicatorsTriggeredLimit
            && MenuController.Instance.CurrentScreen?.Name == "Game"
            && _pacing is { IsDue: true }
            && !Marketing.Instance.IsInterDelayProgress
            && Marketing.IsInterstitialReady(Placement))
        {
            ReadTriggerLimit();
            FadeOutAndShow();
        }
    }

    private void AtEndOfFrame(Action action)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.EndOfFrame;
            action();
        }
    }
}
