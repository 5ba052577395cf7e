/*
 * Flies a solved picture from the win screen to its day. The caller may first pass the picture's
 * place to SetWinRect, then calls Show, which keeps the level and date, reveals the stage and
 * starts the Fly routine. Fly waits, moves and scales winObject along the two curves, hides the
 * stage and raises OnLevelCompletedRelease. A pause of the application raises OnQuitFromWinscreen
 * with the pair that Show kept.
 */
namespace Lumigrid;

/// <summary>Flies a solved picture from where the win screen showed it into its day.</summary>
public sealed class WinController : BaseController
{
    public const string ShowClip = "Show";

    private const float SoundDelay = 0.5f;

    /// <summary>
    /// Set by Show. While it is null, before the first Show, a pause raises nothing.
    /// </summary>
    private (IDailyLevelProgress Progress, DateTime Date)? _completed;
    private Rect? _winRect;

    public event Action<IDailyLevelProgress, DateTime>? OnLevelCompletedRelease;

    /// <summary>Raised when the application is paused.</summary>
    public event Action<IDailyLevelProgress, DateTime>? OnQuitFromWinscreen;

    /// <summary>The picture's parent. It covers the calendar, which takes no input during the flight.</summary>
    public required Node stage { get; init; }

    public required Image winImage { get; init; }
    public required Node winObject { get; init; }
    public required ClipPlayer animator { get; init; }

    /// <summary>How far the picture has come, and its scale, over a flight from 0 to 1.</summary>
    public required Curve speedLine { get; init; }

    /// <inheritdoc cref="speedLine"/>
    public required Curve sizeLine { get; init; }

    public Vector2 winObjStartPosition { get; init; }
    public float winObjectStartScale { get; init; } = 1;
    public float translatingDelay { get; init; } = 0.75f;
    public float translatingTime { get; init; } = 0.5f;

    public bool isTransformFetched => _winRect is not null;

    /// <param name="rect">In display pixels.</param>
    public void SetWinRect(Rect rect) => _winRect = rect;

    public void Show(IDailyLevelProgress progress, IDailyLevelInfo? info, DateTime date, Vector2 target)
    {
        _completed = (progress, date);
        // With no info or no icon, the image keeps the sprite it already has.
        winImage.Sprite = info?.GetLevelIcon() ?? winImage.Sprite;
        stage.SetActive(true);
        animator.Play(ShowClip);
        masterController.soundController.PlayWinTransition(SoundDelay);
        // A Show during a flight must end that flight first, or two routines would move the same
        // node.
        StopRoutines();
        StartRoutine(Fly(progress, date, stage.ToLocal(target)));
    }

    public void Hide() => stage.SetActive(false);

    protected override void OnPause(bool isPaused)
    {
        if (isPaused && _completed is var (progress, date))
        {
            OnQuitFromWinscreen?.Invoke(progress, date);
        }
    }

    private IEnumerator<Wait> Fly(IDailyLevelProgress progress, DateTime date, Vector2 target)
    {
        // Without a win rectangle the flight starts centred on winObjStartPosition: taking off
        // half the size puts the rectangle's centre there, and the centre is what the loop below
        // moves.
        var start = _winRect is { } rect
            ? Rect.FromCorners(stage.ToLocal(rect.Min), stage.ToLocal(rect.Max))
            : new Rect(winObjStartPosition - (winObject.Size / 2), winObject.Size);
        (winObject.Size, winObject.LocalPosition, winObject.Scale) = (start.Size, start.Center, new Vector2(winObjectStartScale));
        yield return Wait.Seconds(translatingDelay);

        // A translatingTime of 0 skips the loop, so nothing is divided by zero. The curves are
        // read only below 1, as elapsed stays under the full time.
        for (float elapsed = 0; elapsed < translatingTime; elapsed += Time.Delta)
        {
            winObject.LocalPosition = Vector2.Lerp(start.Center, target, speedLine.Evaluate(elapsed / translatingTime));
            winObject.Scale = new Vector2(sizeLine.Evaluate(elapsed / translatingTime) * winObjectStartScale);
            yield return Wait.NextFrame;
        }

        Hide();
        OnLevelCompletedRelease?.Invoke(progress, date);
    }
}
