/*
 * Runs the out-of-lives card's entrance and exit. The lives-bought note and the coin counter start
 * out of sight, and OnAppear shows them. On the way out the card fades, and if GiveLiveAndClose
 * has set _needsToAnimateReward, AchieveHeart also sends a heart to the place the game screen
 * reports.
 */
namespace Quiltor;

public sealed partial class MenuNoLives
{
    private const double HeartFlight = 0.8;

    private static readonly Vector2 LandedHeartSize = new(110, 100);

    /// <summary>The empty heart, and the count on it, that make way for the flying one.</summary>
    public Node? newHeartIcon;
    public Node? counterHolder;

    public override float AnimateAppear()
    {
        livesBought?.Hide();
        coinsContainer?.HideAtOnce();
        return base.AnimateAppear();
    }

    public override float AnimateDisappear()
    {
        var sequence = AnimationDisappearFade();
        if (_needsToAnimateReward && !isAboutHint)
        {
            if (AchieveHeart() is { } flight)
            {
                // Inserting at 0 runs the flight alongside the fade instead of after it, and the
                // sound waits until the flight really starts.
                sequence.Insert(
                    0, flight.OnStart(() => MenuController.Instance.PlaySound(MenuController.SoundCode.RestoreHeart)));
            }

            sequence.WithDelay(0.1);
        }

        if (coinsContainer is not null)
        {
            sequence.Insert(0, coinsContainer.AnimateHide());
        }

        return GetAnimationTime(sequence);
    }

    private Sequence? AchieveHeart()
    {
        // Without a game that can name a place for the heart there is no flight, and the caller
        // just fades the card.
        if (GameController.IsApplicationQuit || Game?.GetHeartPlace() is not { } place)
        {
            return null;
        }

        // The card must keep its shape while it fades without the heart.
        panel.Get<ContentFitter>()?.Enabled = false;
        panel.Get<VerticalGroup>()?.Enabled = false;
        newHeartIcon?.SetActive(false);
        counterHolder?.SetActive(false);

        var (heart, target) = (icon.Node, place.WorldRect.Center);
        icon.PreserveAspect = false;
        heart.SetActive(true);
        // The heart moves from the card to the pop-up's own node, so the card's fade does not take
        // it along.
        heart.SetParent(Node, inPlace: true);
        heart.MoveToFront();
        // Each axis has its own easing, which bends the path into a curve.
        return Tween.Sequence()
            .Append(Along(Axis.Vertical).WithEase(Ease.InQuad))
            .Join(Along(Axis.Horizontal).WithEase(Ease.InBack))
            .Join(heart.TweenSizeDelta(LandedHeartSize, HeartFlight).WithEase(Ease.InExpo))
            .WithTarget(this);

        Tween Along(Axis axis) => Tween.To(
            () => heart.Position.Along(axis),
            value => heart.Position = heart.Position.With(axis, value),
            target.Along(axis),
            HeartFlight);
    }
}
