/*
 * Builds the tween sequences with which a screen's panel, its shade and the panel below it come
 * and go. Each method starts from a sequence made by BeginMotion, and Together inserts the tweens
 * into it side by side. Appearing tweens use From, so they run from the given value to the one the
 * node has now. AtRest therefore settles a shade before a new fade reads its alpha.
 */
namespace Lumigrid;

// The building blocks of the appear and disappear animations.
public partial class MenuScreen
{
    private Graphic? Backdrop => panel.Parent?.Get<Graphic>();

    /// <summary>
    /// The panel starts 0.1 late and scales for 0.4, so it settles at 0.5, together with the shade.
    /// </summary>
    public Sequence AnimationAppearPopUp() => Together(
        BeginMotion(),
        AtRest(Backdrop)?.TweenAlpha(0, 0.5).From().WithEase(Ease.OutSine),
        panel.TweenScale(0.4f, 0.4).From().WithEase(Ease.OutBack).WithDelay(0.1),
        panel.Get<CanvasGroup>()?.TweenAlpha(0, 0.15).From().WithDelay(0.1));

    public Sequence AnimationDisappearFade() => Together(
        BeginMotion().WithEase(Ease.OutSine),
        AtRest(Backdrop)?.TweenAlpha(0, 0.4),
        panel.TweenScale(0.85f, 0.3),
        panel.Get<CanvasGroup>()?.TweenAlpha(0, 0.3));

    // A sheet only moves; it stays opaque all the way.
    public Sequence AnimationAppearUp(float time, float endValue, Ease ease) => Together(
        BeginMotion(),
        AtRest(Backdrop)?.TweenAlpha(0, time).From(),
        panel.TweenAnchoredY(endValue, time).From().WithEase(ease));

    /// <summary>
    /// The shade outlasts the panel by 0.05: with a time of 0.3 the whole sequence lasts 0.35.
    /// </summary>
    public Sequence AnimationDisappearUp(float time, float endValue, Ease ease) => Together(
        BeginMotion().WithEase(ease),
        AtRest(Backdrop)?.TweenAlpha(0, time + 0.05),
        panel.TweenAnchoredY(endValue, time));

    /// <param name="fader">Shades the screen below.</param>
    /// <param name="side">The direction the panel comes from.</param>
    /// <param name="below">The panel to push aside.</param>
    public Sequence AnimationSlideOn(Graphic? fader, Vector2 side, Node? below)
    {
        var sequence = BeginMotion(below).OnComplete(() => fader?.Node.SetActive(false));
        // With side (1, 0) and a panel 400 wide, the panel starts 400 to the right and the one
        // below moves to -240. Home is noted before that tween exists, so the panel below can be
        // put back once covered.
        var (offset, home) = (side * panel.Size, below?.AnchoredPosition ?? default);
        fader?.Node.SetActive(true);
        return Together(
            sequence,
            AtRest(fader)?.TweenAlpha(0, 0.4).From(),
            panel.TweenAnchoredPosition(panel.AnchoredPosition + offset, 0.5).From().WithEase(Ease.InOutCirc),
            below?.TweenAnchoredPosition(-0.6f * offset, 0.5).WithEase(Ease.InOutCirc)
                .OnComplete(() => below.AnchoredPosition = home));
    }

    public Sequence AnimationSlideOut(Graphic? fader, Vector2 side, Node? below)
    {
        var sequence = BeginMotion(below).WithEase(Ease.InSine);
        var (offset, home) = (side * panel.Size, below?.AnchoredPosition ?? default);

        // However the slide ends, the screen below is left where it rests.
        sequence.OnKill(() => below?.AnchoredPosition = home);
        fader?.Node.SetActive(true);
        return Together(
            sequence,
            AtRest(fader)?.TweenAlpha(0, 0.35),
            panel.TweenAnchoredPosition(panel.AnchoredPosition + offset, 0.3),
            below?.TweenAnchoredPosition(-0.4f * offset, 0.3).From().WithEase(Ease.OutQuad));
    }

    private static Graphic? AtRest(Graphic? graphic)
    {
        // Completing matters: a fade-in merely stopped at alpha 0.3 would make 0.3 the end value
        // of the next From.
        graphic?.KillTweens(complete: true);
        return graphic;
    }

    /// <summary>
    /// Null tweens, left by a missing shade or canvas group, are dropped. All others start at 0, so
    /// the longest one with its delay sets the length.
    /// </summary>
    private static Sequence Together(Sequence sequence, params Tween?[] tweens) =>
        tweens.OfType<Tween>().Aggregate(sequence, (all, tween) => all.Insert(0, tween));
}
