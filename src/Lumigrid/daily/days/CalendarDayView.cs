/*
 * Fixes the order in which a day cell is drawn and turns button clicks into selection requests.
 * SetStatus stores the config, state and adjust before it calls the drawing steps, because those
 * steps read them; derived cells supply or override the steps. The click handler lives only while
 * the cell is enabled.
 */
namespace Velmora.DailyChallenge.View;

/// <summary>Draws a day in steps that a game's own cell overrides.</summary>
public abstract class CalendarDayView : Component
{
    private static readonly RunLocal<Action?> DayClicked = new();

    public static event Action OnCalendarDayClick
    {
        add => Handlers.Add(ref DayClicked.Value, value);
        remove => Handlers.Remove(ref DayClicked.Value, value);
    }

    public event Action? OnSelectionRequested;

    public required Button button { get; init; }

    /// <summary>Shows the solved picture.</summary>
    public required Image completedObject { get; init; }

    public required Graphic selectedObject { get; init; }

    public ClipPlayer? completeAnimator { get; init; }

    public CalendarDayState state { get; private set; }

    /// <summary>
    /// If read before the first SetStatus, it loads a config and keeps it until SetStatus supplies
    /// another.
    /// </summary>
    public DailyConfig config { get => field ??= DCData.LoafDailyConfig(); private set; }

    public CalendarDayAdjust? adjust { get; private set; }

    public virtual void SetStatus(
        DailyConfig dailyConfig, CalendarDayState dayState, DateTime date, IDailyLevelProgress? progress, IDailyLevelInfo? info,
        bool selected)
    {
        (config, state, adjust) = (dailyConfig, dayState, dailyConfig.dailyColorScheme.GetDayAdjust(dayState));
        SetDate(date, selected);
        SetProgress(state, progress);
        SetInteraction();
        SetCompletedContent(state, info);
        SetSelection(selected);
    }

    public abstract void UpdateView();

    public virtual void SetSelection(bool selected) => selectedObject.Node.SetActive(selected);

    public virtual void RequestSelecting() => OnSelectionRequested?.Invoke();

    public void Animate(string clip, float delay, float duration)
    {
        // Otherwise the last step of an earlier animation could switch the player off in the
        // middle of the new one.
        StopRoutines();
        StartRoutine(AnimateTrophyCompletion(clip, delay, duration));
    }

    protected abstract void SetDate(DateTime date, bool selected);

    protected abstract void SetProgress(CalendarDayState shownState, IDailyLevelProgress? levelProgress);

    protected virtual void SetInteraction() =>
        button.Interactable = state is CalendarDayState.Opened or CalendarDayState.Completed;

    protected virtual void SetCompletedContent(CalendarDayState shownState, IDailyLevelInfo? info)
    {
        if (shownState == CalendarDayState.Completed)
        {
            // Without info or an icon the present sprite stays. The tuple carries the values in,
            // so the static lambda captures nothing.
            Log.Guard((completedObject, info), static shown => shown.completedObject.Sprite =
                shown.info?.GetLevelIcon() ?? shown.completedObject.Sprite);
        }
    }

    protected virtual IEnumerator<Wait> AnimateTrophyCompletion(string clip, float delay, float duration)
    {
        if (completeAnimator is not null)
        {
            yield return Wait.Seconds(delay);
            completeAnimator.Enabled = true;
            completeAnimator.Play(clip);
            // The duration has to cover the clip, since the player is switched off when it ends.
            yield return Wait.Seconds(duration);
            completeAnimator.Enabled = false;
        }
    }

    protected override void OnEnable()
    {
        button.Clicked.Add(OnClick);
        completeAnimator?.Enabled = false;
    }

    /// <summary>
    /// Clears every handler of the button, not only OnClick, so another listener would have to be
    /// added again after each enabling.
    /// </summary>
    protected override void OnDisable() => button.Clicked.Clear();

    private void OnClick()
    {
        // The cell's own request goes first, so listeners to the shared click run after the
        // selection has been handled.
        RequestSelecting();
        DayClicked.Value?.Invoke();
    }
}
