/*
 * Plays three popups over the board, each with its own texts. Init must run before they are
 * placed, as it hides them and stores the settings that turn a cell into a position. The combo and
 * streak popups are grown and faded by a tween in code, while the points popup plays a clip
 * started by a trigger. DoFinalize stops both kinds.
 */
namespace KwadriGameCore.Field;

/// <summary>Shows over the board what a clearing earned: a combo badge, a streak word, or just the points.</summary>
public sealed class FiledMatchesAnimationBehaviour : Component
{
    public const string ShowTrigger = "Show";

    private const float Seconds = 1;
    private const float FadeStart = 0.8f;

    private FieldSettings? _fieldSettings;

    public required CanvasGroup Combo { get; init; }
    public required Label ComboPointsText { get; init; }
    public required CanvasGroup Streak { get; init; }
    public required Label StreakText { get; init; }
    public required Label StreakPointsText { get; init; }
    public required CanvasGroup Points { get; init; }
    public required Label PointsText { get; init; }
    public required ClipPlayer PointsAnimator { get; init; }

    public void Init(FieldSettings fieldSettings)
    {
        _fieldSettings = fieldSettings;
        Combo.Alpha = Streak.Alpha = Points.Alpha = 0;
    }

    public void OnPlayComboAnim(int earnedPoints)
    {
        MenuController.Instance.PlaySound(MenuController.SoundCode.BlocksRemoveCombo);
        ComboPointsText.Text = $"+{earnedPoints}";
        GrowAndFade(Combo);
    }

    /// <summary>The count is 0 for the second clearing in a row.</summary>
    public void OnPlayStreakAnim(int earnedPoints, int streaksCount, Vector2 pos)
    {
        // Counts past the last word keep using it: with five words, a count of 7 gives index 4.
        var level = Math.Min(streaksCount, GameSettings.StreaksAnimInfo.Count - 1);
        // The streak sounds must stay consecutive in the enum, one for each word, because the
        // level is added to the first.
        MenuController.Instance.PlaySound(MenuController.SoundCode.Streak0 + level);
        (StreakText.Text, StreakPointsText.Text) = (GameSettings.StreaksAnimInfo[level], $"+{earnedPoints}");
        Place(Streak, pos);
        GrowAndFade(Streak);
    }

    public void OnPlayScoreAnim(int earnedPoints, Vector2 pos)
    {
        PointsText.Text = $"+{earnedPoints}";
        Place(Points, pos);
        PointsAnimator.SetTrigger(ShowTrigger);
    }

    public void DoFinalize()
    {
        Combo.KillTweens();
        Streak.KillTweens();
        PointsAnimator.Stop();
    }

    private static void GrowAndFade(CanvasGroup popUp)
    {
        // A popup shown again too soon would otherwise have two tweens writing its scale and
        // alpha.
        popUp.KillTweens();
        // The scale follows t all the way, while the alpha falls over the last fifth: 1 at t =
        // 0.8, 0.5 at 0.9 and 0 at 1.
        Tween.Between(0, 1, Seconds, t => (popUp.Node.Scale, popUp.Alpha) = (new(t), Maths.InverseLerp(1, FadeStart, t)))
            .WithEase(Ease.Linear).WithTarget(popUp);
    }

    /// <summary>
    /// Without settings from Init the popup goes to the zero position.
    /// </summary>
    private void Place(Node popUp, Vector2 cell) => popUp.AnchoredPosition = _fieldSettings?.CentreOf(cell) ?? default;
}
