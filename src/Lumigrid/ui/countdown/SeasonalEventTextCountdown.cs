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

    /// <summary>A clock hand that turns on a quarter at a time, for as long as the countdown lives.</summary>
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
        _text.SetTextValueProp(LiveSeasonalEventPassport.TimeSpanToString(left, _shortView));

        if (!_alwaysZero && left <= TimeSpan.Zero)
        {
            // Cleared first, so that a handler may subscribe again for the next deadline.
            (var finished, OnTimerFinished) = (OnTimerFinished, null);
            finished?.Invoke();
        }
    }

    public void Deactivate() => _alwaysZero = true;

    protected override void OnStart() => TurnHand();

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

    // Each turn redraws only the circle the hand turns in, and the pauses between turns draw nothing.
    private void TurnHand()
    {
        if (_arrowAnim is not { } hand || _alwaysZero)
        {
            return;
        }

        Tweens.Complete(hand);
        (hand.Rotation, hand.TurnsInPlace) = (0, true);
        var turns = Tween.Sequence().WithTarget(this).WithLoops(Tween.Forever);
        foreach (var quarter in (int[])[1, 2, 3, 4])
        {
            // The last quarter ends at a full turn, the start again: turning back to 0 would unwind the hand.
            turns.AppendInterval(0.7).Append(hand.TweenRotation(-90 * quarter, 0.3).WithEase(Ease.OutSine));
        }
    }
}
