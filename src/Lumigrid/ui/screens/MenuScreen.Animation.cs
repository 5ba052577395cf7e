/*
 * Chooses and times the motion with which a screen comes and goes. AnimateAppear and
 * AnimateDisappear pick a sequence by AppearAnimation and return its length, which Open and Hide
 * pass to ScreenTransition to know when to finish. Without an animation, or with the NoDelay text
 * set, they return 0 and start no tween. BeginMotion makes sure that one sequence at a time owns a
 * panel.
 */
namespace Lumigrid;

public partial class MenuScreen
{
    private const float AnimationMargin = 0.05f;

    /// <summary>
    /// The latest sequence to move this panel, begun by this screen or by one sliding over it.
    /// </summary>
    private Sequence? panelMotion;

    /// <summary>Raised with true when an appear animation ends, with false when a disappear animation does.</summary>
    public static event Action<bool> OnAnimationComplete
    {
        add => ScreenTransition.Completed += value;
        remove => ScreenTransition.Completed -= value;
    }

    public enum ScreenAnimation
    {
        NONE,
        PopUp,
        Up,
        Slide,
        SlideUp,
        /// <summary>
        /// Has no case in the two Animate methods, which then play an empty sequence unless a
        /// subclass overrides them.
        /// </summary>
        Custom,
    }

    public static int RunningAnimationsCount => ScreenTransition.RunningCount;

    /// <summary>
    /// Holds only while the text is set; OpenScreenFromScene clears it after Open, so the appear
    /// animation still sees it.
    /// </summary>
    protected static bool IsDelaySkipped => MenuController.Instance.ParamToOpenScreen == MenuController.NoDelay;

    private static Node? PanelBelow => MenuController.Instance.ScreenBelowAnimation?.panel;

    private ScreenTransition Transition => Node.GetOrAdd<ScreenTransition>();

    /// <summary>
    /// The margin lets the tween finish first: 0.3 seconds without delay gives 0.35.
    /// </summary>
    public static float GetAnimationTime(Tween sequence) => (float)(sequence.Delay + sequence.TotalDuration) + AnimationMargin;

    /// <returns>The seconds until the screen has appeared.</returns>
    public virtual float AnimateAppear() => AppearAnimation == ScreenAnimation.NONE || IsDelaySkipped ? 0 : GetAnimationTime(
        AppearAnimation switch
        {
            ScreenAnimation.PopUp => AnimationAppearPopUp(),
            ScreenAnimation.Up => AnimationAppearUp(0.3f, -700, Ease.OutBack),
            ScreenAnimation.Slide => AnimationSlideOn(animFader, Vector2.UnitX, PanelBelow),
            ScreenAnimation.SlideUp => AnimationSlideOn(animFader, -Vector2.UnitY, null),
            _ => Tween.Sequence(),
        });

    /// <returns>The seconds until the screen is gone.</returns>
    public virtual float AnimateDisappear() => AppearAnimation == ScreenAnimation.NONE || IsDelaySkipped ? 0 : GetAnimationTime(
        AppearAnimation switch
        {
            ScreenAnimation.PopUp => AnimationDisappearFade(),
            ScreenAnimation.Up => AnimationDisappearUp(0.3f, -1000, Ease.InSine),
            ScreenAnimation.Slide => AnimationSlideOut(animFader, Vector2.UnitX, PanelBelow),
            ScreenAnimation.SlideUp => AnimationSlideOut(animFader, -Vector2.UnitY, null),
            _ => Tween.Sequence(),
        });

    // Animations start from and return to where a panel is now, so whatever still moves it is completed first.
    private Sequence BeginMotion(Node? below = null)
    {
        var sequence = Tween.Sequence();
        TakeOverPanel(sequence);
        // A slide moves the panel below too, so the screen owning that panel must also give up its
        // earlier motion.
        below?.GetInParents<MenuScreen>()?.TakeOverPanel(sequence);
        return sequence;
    }

    private void TakeOverPanel(Sequence motion)
    {
        // Without this check, a sequence that already owns the panel would kill itself.
        if (panelMotion != motion)
        {
            panelMotion?.Kill(complete: true);
            panelMotion = motion;
        }
    }
}
