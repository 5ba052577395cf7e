/*
 * Setup puts a tile into a finished state at once; AnimateProgress and AnimateUnlock return tweens
 * that start from such a state, for the banner to place in its sequence. Only the caption is
 * required, so one class serves tasks, the lock and the notices, and steps for absent parts are
 * skipped.
 */
using System.Globalization;
using VZ;

namespace Controllers.Feature.Goals;

/// <summary>One part of the goals banner: a task with its progress, or the secret level.</summary>
public sealed class GoalsItem : Component
{
    public const string ProgressKey = "dc_unlock_progress";

    private const float _baseHeight = 120;
    private const double StepSeconds = 0.3;
    private const int ShortestSplitWord = 3;

    public required Label _caption;
    public Label? _progress;
    public ProgressBar? _bar;

    /// <summary>Takes the place of the figures once they are complete.</summary>
    public Image? _icon;

    public Image? _iconUnlocked;

    /// <summary>
    /// The cast goes by number, so both enums must keep the same values. A number without a name in
    /// GoalTypeLocales would give its digits as the key.
    /// </summary>
    public static string GetTaskLocaleKey(GoalType kind) => ((GoalTypeLocales)kind).ToString();

    /// <summary>Breaks a caption of two or three words before the last; a longer one is left to wrap.</summary>
    public static (string Text, bool Wraps) GetSplittedText(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // "Win five levels" becomes "Win five" over "levels", and "Use hints" is broken too, but
        // "No hints" stays whole because "No" has under three letters. From four words on, the
        // text is returned as it came, with wrapping on.
        var breaks = words.Length == 3 || (words.Length == 2 && words.All(word => word.Length >= ShortestSplitWord));
        return (breaks ? $"{string.Join(' ', words[..^1])}\n{words[^1]}" : text, words.Length > 3);
    }

    public void Setup(DayGoal.DayTask task) => Setup(GetTaskLocaleKey(task.Task()), task.progress, task.target, split: true);

    public void Setup(string captionKey, int progress, int target, bool split)
    {
        var caption = LocalizationManager.GetTranslation(captionKey) ?? "";
        if (split)
        {
            (caption, _caption.Wrap) = GetSplittedText(caption);
        }

        _caption.SetTextValue(caption);
        ShowFigures(progress, target);
        _bar?.Value = Share(progress, target);
        // The lock is set up with 0 of 0, which counts as complete, and so its closed icon shows.
        ShowComplete(progress >= target);
        _iconUnlocked?.Node.SetActive(false);
        // The animations leave their scales behind: the figures end at 0 and the open lock at a
        // fitted size.
        _progress?.Node.Scale = Vector2.One;
        _icon?.Node.Scale = Vector2.One;
        _iconUnlocked?.Node.Scale = Vector2.One;
    }

    public Tween AnimateProgress(DayGoal.DayTask task, int from)
    {
        var steps = Tween.Sequence().Append(Tween.Between(from, task.progress, StepSeconds, value =>
        {
            // The figures are rounded while the bar moves smoothly: on the way from 3 to 5, a
            // value of 4.4 reads as 4 and fills 0.88 of the bar.
            ShowFigures((int)Math.Round(value), task.target);
            _bar?.Value = Share(value, task.target);
        }));
        if (task.IsComplete && _progress is not null && _icon is not null)
        {
            steps.Append(_progress.Node.TweenScale(0, StepSeconds))
                .AppendCallback(() => ShowComplete(true))
                .Append(_icon.Node.TweenScale(1, StepSeconds).From(Vector2.Zero).WithEase(Ease.OutBack));
        }

        return steps;
    }

    public Tween AnimateUnlock()
    {
        if (_icon?.Node is not { } locked || _iconUnlocked?.Node is not { } unlocked)
        {
            return Tween.Sequence();
        }

        // Starts the open lock at the closed one's size, so that the exchange does not jump: sizes
        // 40 and 50 give a scale of 0.8.
        unlocked.Scale = locked.Size / unlocked.Size;
        return Tween.Sequence()
            .AppendCallback(() =>
            {
                unlocked.SetActive(true);
                locked.SetActive(false);
            })
            .Append(unlocked.PunchScale(unlocked.Scale / 2, 0.5, vibrato: 0));
    }

    /// <summary>How much higher than usual the caption would like to be.</summary>
    public float HeightOffset() => Math.Max(_caption.PreferredHeight - _baseHeight, 0);

    /// <summary>
    /// A target of 0 gives a full bar instead of a division by zero, in line with Setup, which
    /// treats 0 of 0 as complete.
    /// </summary>
    private static float Share(float progress, int target) => target > 0 ? progress / target : 1;

    private void ShowFigures(int progress, int target) => _progress?.SetTextValue(
        string.Format(CultureInfo.CurrentCulture, LocalizationManager.GetTranslation(ProgressKey) ?? "", progress, target));

    private void ShowComplete(bool isComplete)
    {
        _icon?.Node.SetActive(isComplete);
        // With no icon to replace them, the figures stay.
        _progress?.Node.SetActive(!isComplete || _icon is null);
        _bar?.Bar.Color = isComplete ? Palette.Success : Palette.Primary;
    }
}
