/*
 * Slides a badge in for a running round of happy hours and out again when its timer ends. Enabling
 * the component calls OnActivate, which passes the current mode and finish time to Setup; Setup
 * chooses the icon and the tip, starts the timer and places the badge. Position and slide are
 * separate: Place moves the component's own node vertically, while Slide moves the Panel inside it
 * sideways. Changes of the rectangle lead back to UpdatePosition.
 */
using Controllers.HappyHours;
using VZ;

namespace Lumigrid;

/// <summary>The badge that counts a round of happy hours down. Outside a round it is hidden.</summary>
public sealed class HappyCounter : Component
{
    private const double Seconds = 0.3;

    private static readonly Color _ColorWtText = new(0.2f, 0.28f, 0.38f);
    private static readonly Color _ColorTrBody = Color.Black.WithAlpha(0.2f);

    public enum ColorsScheme
    {
        White,
        Transparent,
    }

    public required Label Text { get; init; }
    public required Node Panel { get; init; }
    public required Graphic Body { get; init; }
    public required Tooltip Tooltip { get; init; }
    public required SeasonalEventTextCountdown Timer { get; init; }

    /// <summary>One for each mode but the default, in the order of <see cref="HhMode"/>.</summary>
    public required Node[] IconOptions { get; init; }

    /// <summary>The badge sits above this node, when there is one.</summary>
    public Node? ReferencedPosition { get; set; }

    /// <summary>
    /// The gap between the referenced node's top edge and the badge's anchored position.
    /// </summary>
    public float ReferencedDistance { get; set; } = 40;

    public void OnActivate()
    {
        if (!Marketing.DisableAllActivity)
        {
            Setup(GameData.Instance.HhController.HeartsModeForGame, GameData.Instance.HhController.HhLastRoundFinishDate);
        }
    }

    public void Setup(HhMode mode, DateTime target)
    {
        Panel.SetActive(mode != HhMode.Default);
        if (mode == HhMode.Default)
        {
            return;
        }

        // Removing first keeps a single subscription however often Setup runs. It is attached
        // before the time is set, so a finish raised during that call is heard too.
        Timer.OnTimerFinished -= DisableHappyCounter;
        Timer.OnTimerFinished += DisableHappyCounter;
        Timer.UpdateManualTime(target);
        UpdatePosition();
        // A round that is already over gets no slide in.
        if (target > GameData.GameTime)
        {
            AnimateAppear();
        }

        foreach (var (index, icon) in IconOptions.Index())
        {
            // The default mode has no icon, which shifts the index by one: mode 1 shows icon 0,
            // and mode 2 shows icon 1.
            icon.SetActive((int)mode == index + 1);
        }

        Tooltip.Text.SetLocalizationKey(mode == HhMode.Unlimited ? "hh_unlim_timer_tip" : "hh_bonus_timer_tip");
    }

    /// <summary>
    /// Returns nothing, unlike AnimateHide, so that it fits the timer's event.
    /// </summary>
    public void DisableHappyCounter() => AnimateHide();

    public Tween AnimateAppear() => Slide(0, Ease.OutBack);

    /// <summary>
    /// Moves the panel twice its width from its resting place at 0. It stays active there, so
    /// AnimateAppear can bring it back.
    /// </summary>
    public Tween AnimateHide() => Slide(2 * Panel.Width, Ease.InSine);

    public void SetupColors(ColorsScheme scheme)
    {
        Recolor(Body, scheme == ColorsScheme.Transparent ? _ColorTrBody : Color.White);
        Recolor(Text, scheme == ColorsScheme.Transparent ? Color.White : _ColorWtText);
    }

    /// <summary>Waits a frame when it can, so that the referenced node has been laid out.</summary>
    public void UpdatePosition()
    {
        // Drops a call still waiting, so several changes within a frame lead to one placement.
        CancelCalls(Place);
        if (Node.IsActive)
        {
            CallAfter(0, Place);
        }
        else
        {
            Place();
        }
    }

    protected override void OnEnable() => OnActivate();

    protected override void OnRectChanged() => UpdatePosition();

    private static void Recolor(Graphic graphic, Color color)
    {
        // Ends a running colour change, which would otherwise go on writing to the same graphic.
        graphic.KillTweens();
        graphic.TweenColor(color, Seconds);
    }

    private void Place()
    {
        if (ReferencedPosition is { } reference && Node.Parent is { } parent)
        {
            // The reference's top edge in the parent's own coordinates. Adding half the parent's
            // height below counts it from the bottom edge instead of the centre: with a height of
            // 800, a top of -100 and a distance of 40, Y becomes 340.
            var top = parent.ToLocal(reference.WorldRect.Max).Y;
            Node.AnchoredPosition = Node.AnchoredPosition with { Y = top + (parent.Height / 2) + ReferencedDistance };
        }
    }

    private Tween Slide(float x, Ease ease)
    {
        // The earlier slide is brought to its end first, so two slides never pull at the panel
        // together.
        Panel.KillTweens(complete: true);
        return Panel.TweenAnchoredX(x, Seconds).WithEase(ease);
    }
}
