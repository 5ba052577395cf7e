/*
 * Refresh and RefreshForDate set _currDate and call AnimateUpdates, which compares the goal in
 * GoalCache with the one to show. On the same day the tiles count up from the seen progress, and
 * the view may cross-fade to or from the secret level; on a new day the earlier goal fades out
 * before the new one fades in. Both ways first set up the earlier state, so that the tweens start
 * from it. Without an animation, SetupForGoal shows the goal at once.
 */
namespace Controllers.Feature.Goals;

// Plays the difference between the goal that the player saw last, on any screen or in any run, and the one to show.
public sealed partial class GoalsBanner
{
    private const double DayFadeSeconds = 0.3;
    private const double SwapSeconds = 0.5;
    private const double SwapLag = 1.0 / 6;
    private const double AppearSeconds = 0.6;
    private const float AppearDrop = 100;

    /// <summary>
    /// A day of the month. OnCreate sets it to the current one, so a banner made today shows a new
    /// day's goal without the fade.
    /// </summary>
    private int _bannerAppearDay;
    private long _lastSetupFrame = -1;

    /// <summary>Answers whether there was a change to animate.</summary>
    private bool AnimateUpdates(DayGoal? goal)
    {
        var seen = GoalCache.Load();
        var seenGoal = seen?.Goal();
        // A second call in the same frame with nothing new must not reach KillTweens, which would
        // stop the animation that the first has just started.
        if (_lastSetupFrame == Time.Frame && seen?.Day == _currDate && seenGoal?.Same(goal) == true)
        {
            return false;
        }

        _lastSetupFrame = Time.Frame;
        this.KillTweens();
        Node.SetActive(Goals.IsActive && goal is not null);
        if (goal is null || !Goals.IsActive)
        {
            return false;
        }

        var steps = Tween.Sequence().WithTarget(this);
        _timerFinish = Goals.GetTimerFinish();
        var isAnimated = seen is not null && seenGoal is not null && !goal.Done
            && (seen.Day == _currDate ? AnimateSameDay(steps, seenGoal, goal) : AnimateNewDay(steps, seen.Day, goal));
        if (!isAnimated)
        {
            SetupForGoal(goal);
        }

        if (!_appeared)
        {
            _appeared = true;
            AppearBannerAnimated();
        }

        // Saved when the animation starts, not when it ends, so one that is cut short is not
        // played again.
        new GoalCache(_currDate, Convert.ToBase64String(goal.Write())).Save();
        SkipAnimations = true;
        return isAnimated;
    }

    private bool AnimateSameDay(Sequence steps, DayGoal seen, DayGoal goal)
    {
        var rows = _goals.Zip(seen.Tasks, goal.Tasks).ToList();
        var changed = rows.FindAll(row => row.Second.progress != row.Third.progress);
        var hasProgress = changed.Count > 0 && rows.TrueForAll(row => row.Second.Task() == row.Third.Task());
        if (!hasProgress && seen.Done == goal.Done)
        {
            return false;
        }

        SetupForGoal(seen);
        foreach (var (row, before, after) in changed)
        {
            steps.Insert(0, row.AnimateProgress(after, before.progress));
        }

        // SetupForGoal(seen) leaves the button's caption alone if the secret level was still
        // locked, and it must be right before that row fades in.
        RefreshPlayButton(goal);
        var opens = OffersSecretLevel(goal);
        if (opens != OffersSecretLevel(seen))
        {
            (opens ? steps.Append(Lock.AnimateUnlock()) : steps).Append(AnimateShowSecretLevels(opens));
        }

        return true;
    }

    private bool AnimateNewDay(Sequence steps, DateTime seenDay, DayGoal goal)
    {
        if (_bannerAppearDay == GameData.GameTime.Day || Goals.GetGoalForDate(seenDay, create: true) is not { } earlier)
        {
            return false;
        }

        _bannerAppearDay = GameData.GameTime.Day;
        SetupForGoal(earlier);
        steps.Append(Tween.Between(1, 0, DayFadeSeconds, SetStatesAlpha).WithEase(Ease.InOutCirc))
            .AppendCallback(() => SetupForGoal(goal))
            .Append(Tween.Between(0, 1, DayFadeSeconds, SetStatesAlpha).WithEase(Ease.InExpo));
        return true;
    }

    /// <summary>
    /// Both rows are active during the swap: the incoming one starts 1/6 s late and ends at about
    /// 0.67 s. Only then is the outgoing one switched off and every alpha put back to 1.
    /// </summary>
    private Sequence AnimateShowSecretLevels(bool on)
    {
        var (outgoing, incoming) = on ? (_goalsList, SecretRow) : (SecretRow, _goalsList);
        return Tween.Sequence()
            .AppendCallback(() =>
            {
                incoming.Alpha = 0;
                incoming.Node.SetActive(true);
            })
            .Append(outgoing.TweenAlpha(0, SwapSeconds).WithEase(Ease.InOutCirc))
            .Join(incoming.TweenAlpha(1, SwapSeconds).WithEase(Ease.InExpo).WithDelay(SwapLag))
            .AppendCallback(() =>
            {
                outgoing.Node.SetActive(false);
                SetStatesAlpha(1);
            });
    }

    private void AppearBannerAnimated()
    {
        _panel.KillTweens();
        _panel.TweenAlpha(1, AppearSeconds).From(0).WithEase(Ease.OutExpo);
        _panel.Node.TweenAnchoredY(_panel.Node.AnchoredPosition.Y + AppearDrop, AppearSeconds).From().WithEase(Ease.OutExpo);
    }
}
