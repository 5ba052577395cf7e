using CustomEvent;
using VZ;

namespace Lumigrid;

/// <summary>Writes the time left until a deadline on a label, once a second.</summary>
public sealed class SeasonalEventTextCountdown : Component
{
    public required Label _text;
    public bool _alwaysZero;

    /// <summary>One unit instead of two.</summary>
    public bool _shortView;

    /// <summary>A clock hand that steps on a quarter each time the shown time changes.</summary>
    public Node? _arrowAnim;

    public DeadlineTime _deadlineTime;
    public BannerTineZone _timeZone;

    /// <summary>Raised once for each subscription.</summary>
    public event Action? OnTimerFinished;

    public enum DeadlineTime
    {
        Expiration,
        Start,
        Manual,
    }

    public enum BannerTineZone
    {
        UTC,
        Local,
    }

    public DateTime ManualTarget { get; set; }

    /// <summary>At the last refresh; negative after the deadline.</summary>
    public int SecondsLeft { get; private set; }

    private DateTime Now => _timeZone == BannerTineZone.UTC ? SeasonalEventManager.SeasonalTime : GameData.GameTime;

    // Without a current event there is nothing left to wait for.
    private DateTime Deadline => _deadlineTime switch
    {
        DeadlineTime.Expiration => GameData.Instance.CurrentSeasonalEvent?.ExpirationDate ?? Now,
        DeadlineTime.Start => GameData.Instance.CurrentSeasonalEvent?.StartDate ?? Now,
        _ => ManualTarget,
    };

    public void UpdateManualTime(DateTime target)
    {
        ManualTarget = target;
        SetTime();
    }

    public void SetTime()
    {
        var left = _alwaysZero ? TimeSpan.Zero : Deadline - Now;
        SecondsLeft = _alwaysZero ? SecondsLeft : (int)Math.Clamp(left.TotalSeconds, int.MinValue, int.MaxValue);
        var shown = _text.Text;
        _text.SetTextValueProp(LiveSeasonalEventPassport.TimeSpanToString(left, _shortView));
        if (_text.Text != shown && shown.Length > 0 && !_alwaysZero)
        {
            TurnHand();
        }

        if (!_alwaysZero && left <= TimeSpan.Zero)
        {
            // Cleared first, so that a handler may subscribe again for the next deadline.
            (var finished, OnTimerFinished) = (OnTimerFinished, null);
            finished?.Invoke();
        }
    }

    public void Deactivate() => _alwaysZero = true;

    protected override void OnEnable()
    {
        StopRoutines();
        StartRoutine(Count());

        // A countdown stopped while it was hidden would otherwise come back still showing the time it had.
        if (_deadlineTime != DeadlineTime.Manual || _alwaysZero)
        {
            SetTime();
        }
    }

    private IEnumerator<Wait> Count()
    {
        LocalizationManager.UpdateFontIfNeeded(_text);
        while (!_alwaysZero)
        {
            yield return Wait.Seconds(1);
            SetTime();
        }
    }

    // A quarter step, and only when the time shown changes: turning for ever, the hand would keep a screen that has
    // nothing else to do from ever resting undrawn.
    private void TurnHand()
    {
        if (_arrowAnim is { } hand)
        {
            Tweens.Complete(this);
            var end = hand.Rotation - 90;
            hand.TweenRotation(end, 0.3).WithEase(Ease.OutSine).WithTarget(this).OnComplete(() => hand.Rotation = end % 360);
        }
    }
}
