/*
 * Queues the months that owe a trophy and presents them one by one. CheckCompletion fills the
 * queue and starts the first; the pop-up's Show clip calls HideCalendar once its cover has faded
 * in, and the collect button calls CollectReward, which closes this trophy and starts the next
 * until the queue is empty.
 */
using Velmora.DailyChallenge.View;

namespace Lumigrid;

/// <summary>Hands out the trophies of solved months, one after another.</summary>
public sealed class RewardController : BaseController
{
    private const float CupAppearsAfter = 1;

    private Queue<DateTime> _rewardedList = [];
    private DateTime _lastTrophyDate;

    public event Action<DateTime>? OnMonthTrophyCollected;

    public required RewardView _view { get; init; }

    public float showDelay { get; init; } = 0.5f;

    /// <summary>Answers whether a trophy is coming, and after how long.</summary>
    public bool CheckCompletion(out float delay)
    {
        _rewardedList = new Queue<DateTime>(dcData.MonthsOwingTrophy());
        var isOwed = _rewardedList.Count > 0;
        dcData.Save();
        ShowReward(delay = showDelay);
        return isOwed;
    }

    public void ShowReward(float delay)
    {
        if (_rewardedList.TryDequeue(out var month))
        {
            _lastTrophyDate = month;
            _view.UpdateView(month, dcData);
            StartAnimation(delay);
        }
    }

    public void StartAnimation(float delay)
    {
        _view.Show(delay);
        // With the default showDelay the clip starts at 0.5 seconds and the sound at 0.5 + 1 =
        // 1.5.
        masterController.soundController.PlayTrophy(delay + CupAppearsAfter);
    }

    public void CollectReward()
    {
        // Undoes HideCalendar before the listeners hear of the trophy, so they find the calendar
        // active.
        masterController.calendarScreen.SetActive(true);
        OnMonthTrophyCollected?.Invoke(_lastTrophyDate);
        Close();
        ShowReward(0);
    }

    public void HideCalendar()
    {
        masterController.calendarScreen.SetActive(false);
        _view.ScaleDownTrophyIfNeed();
    }

    public void Close()
    {
        _view.Hide();
        masterController.soundController.PlayClick();
    }
}
