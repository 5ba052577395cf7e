/*
 * Plays the transition around the interstitial. FadeOutAndShow dims the screen, brings in the
 * spinner and asks for the ad; InterShowedHandle then undoes all this and brings the banner back.
 * The shade image's Enabled flag doubles as the state of the whole transition: it is set at the
 * start, blocks a second run through IsShaded, and is dropped in ClearShade.
 */
namespace Lumigrid;

// The screen dims first, so that the ad does not land under a finger that is still drawing.
public sealed partial class GsInterHelper
{
    private const float ShadeAlpha = 0.8f;
    private const double FadeSeconds = 0.5;
    private const double SpinnerSeconds = 0.2;

    public required CanvasGroup topButtons { get; init; }
    public required CanvasGroup bottomButtons { get; init; }
    public required Graphic fadeImage { get; init; }
    public required CanvasGroup circleRotate { get; init; }

    private bool IsShaded => fadeImage.Enabled;

    private void FadeOutAndShow()
    {
        (fadeImage.Enabled, fadeImage.Alpha, circleRotate.Alpha) = (true, 0, 0);
        Marketing.Ads?.HideBanner();
        SetButtonsUsable(false);
        // The ad is requested after 0.9 seconds: 0.5 for the fades, 0.2 for the spinner and a
        // pause of 0.2. The target lets OnDisable stop the sequence.
        Tween.Sequence().WithTarget(this)
            .Append(Tween.Between(1, 0, FadeSeconds, SetButtonsAlpha))
            .Join(fadeImage.TweenAlpha(ShadeAlpha, FadeSeconds))
            .AppendCallback(() => circleRotate.Node.SetActive(true))
            .Append(circleRotate.TweenAlpha(1, SpinnerSeconds))
            .AppendInterval(SpinnerSeconds)
            .OnComplete(() =>
            {
                // When no ad can be shown the handler is called directly, or the shade would stay
                // over disabled buttons.
                if (!Marketing.Instance.TryShowInterstitial(this, Placement, InterShowedHandle))
                {
                    InterShowedHandle();
                }
            });
    }

    private void InterShowedHandle()
    {
        // Also reached when no ad was shown, so a failed attempt waits the full delay too.
        _pacing?.Restart();
        (fadeImage.Enabled, fadeImage.Alpha) = (true, ShadeAlpha);
        Tween.Sequence().WithTarget(this)
            .Append(circleRotate.TweenAlpha(0, SpinnerSeconds))
            .AppendCallback(() => circleRotate.Node.SetActive(false))
            .Append(fadeImage.TweenAlpha(0, FadeSeconds))
            .Append(Tween.Between(0, 1, FadeSeconds, SetButtonsAlpha))
            .OnComplete(() =>
            {
                ClearShade();
                Marketing.Instance.ShowBanner();
            });
    }

    private void ClearShade()
    {
        // Read before the flag is cleared below. Without a shade the buttons keep the state they
        // have.
        if (IsShaded)
        {
            SetButtonsAlpha(1);
            SetButtonsUsable(true);
        }

        fadeImage.Enabled = false;
        circleRotate.Node.SetActive(false);
    }

    private void SetButtonsAlpha(float alpha) => topButtons.Alpha = bottomButtons.Alpha = alpha;

    private void SetButtonsUsable(bool isUsable) =>
        topButtons.Interactable = topButtons.CatchesPointer = bottomButtons.Interactable = bottomButtons.CatchesPointer = isUsable;
}
