/*
 * Plays the trophy clip on request, after a wait that runs as a routine on this component.
 */
namespace Lumigrid;

public sealed class CalendarControlsController : BaseController
{
    public const string TrophyClip = "TrophyGetting";

    public required Node btnPlay { get; init; }

    public ClipPlayer? animator { get; init; }

    public void TrophyAnimationStart(float delay) => StartRoutine(TrophyAnimationRoutine(delay));

    private IEnumerator<Wait> TrophyAnimationRoutine(float delay)
    {
        // One second is added to the caller's delay: 0.5 starts the clip after 1.5 seconds.
        // Without an animator the wait ends with nothing played.
        yield return Wait.Seconds(delay + 1);
        animator?.Play(TrophyClip);
    }
}
