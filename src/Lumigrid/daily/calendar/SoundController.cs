/*
 * Plays the calendar's sounds, all of them through the private Play, which reads the sound setting
 * at each call.
 */
namespace Velmora.DailyChallenge.Controller;

public sealed class SoundController : BaseController
{
    public required AudioClip clickSource { get; init; }
    public required AudioClip winTransitionSource { get; init; }
    public required AudioClip calendarAnimationSource { get; init; }
    public required AudioClip trophyGettingSource { get; init; }

    public void PlayClick() => Play(clickSource);

    public void PlayCalendarAnimation() => Play(calendarAnimationSource);

    public void PlayTrophy(float delay) => Play(trophyGettingSource, delay);

    public void PlayWinTransition(float delay) => Play(winTransitionSource, delay);

    private void Play(AudioClip clip, float delay = 0)
    {
        // The setting is read when the sound is requested, not when its delay has passed.
        if (dcData.SoundOn)
        {
            Audio.Play(clip, afterSeconds: delay);
        }
    }
}
