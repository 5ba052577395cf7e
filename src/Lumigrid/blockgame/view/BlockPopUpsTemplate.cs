using KwadriGameCore.Field;
using Velmora.Utils;

namespace Lumigrid;

/// <summary>What floats over the block game's board.</summary>
public static class BlockPopUpsTemplate
{
    public static FiledMatchesAnimationBehaviour Build()
    {
        var badge = Kit.Surface(Palette.Warm).With(new VerticalGroup { Padding = Space.Small }).Sized(Kit.Pt(176), Kit.Pt(96));
        var popUps = new FiledMatchesAnimationBehaviour
        {
            Combo = badge.Node.Add<CanvasGroup>().Named("Combo"),
            ComboPointsText = Kit.Number(TextSize.Display).Colored(Color.White),
            Streak = new CanvasGroup().Named("Streak").With(new VerticalGroup()).Fitted(width: true),
            StreakText = Outlined(Kit.Number(TextSize.Display), Palette.Coral),
            StreakPointsText = Outlined(Kit.Number(TextSize.Headline), Palette.Ink),
            Points = new CanvasGroup().Named("Points").As(out var points),
            PointsText = Outlined(Kit.Number(TextSize.Headline), Palette.Ink).Fitted(width: true).As(out var figure),
            PointsAnimator = points.Node.Add(new ClipPlayer { Clips = [Rising(points, figure)] }),
        };
        badge.Containing(Kit.Heading("kwadrino_combo").Colored(Color.White).OneLine(), popUps.ComboPointsText);
        return popUps.Fill().Containing(
            badge, popUps.Streak.Containing(popUps.StreakText, popUps.StreakPointsText), points.Containing(figure));
    }

    /// <summary>Confetti from the top of the display, for its owner to play.</summary>
    public static UIParticlesManager Confetti()
    {
        var confetti = Kit.Confetti();
        confetti.PlayOnEnable = false;
        return new UIParticlesManager { Particles = [new(null, Anchor.Top, confetti)] }.Floating().Fill().Containing(confetti);
    }

    /// <summary>Makes the node swell and rock when the trigger is set.</summary>
    // Switched on again, the player comes to rest first, so that a cheer cut short leaves no tilt behind.
    public static ClipPlayer Cheer(Node node, string trigger) => node.Add(new ClipPlayer
    {
        Initial = "Rest",
        Clips =
        [
            new Clip("Rest").Track(scale => node.Scale = new Vector2(scale), (0, 1)).Track(angle => node.Rotation = angle, (0, 0)),
            new Clip("Cheer") { Trigger = trigger }
                .Track(scale => node.Scale = new Vector2(scale), (0, 0.4f), (0.25f, 1.4f), (0.6f, 1))
                .Track(angle => node.Rotation = angle, (0, 0), (0.25f, 14), (0.5f, -10), (0.8f, 0)),
        ],
    });

    // A white rim keeps a text readable over the blocks.
    private static Label Outlined(Label label, Color color)
    {
        (label.Color, label.OutlineColor, label.OutlineWidth) = (color, Color.White, Kit.Pt(3));
        return label;
    }

    private static Clip Rising(CanvasGroup group, Node figure) =>
        new Clip("Rise") { Trigger = FiledMatchesAnimationBehaviour.ShowTrigger }
            .Track(alpha => group.Alpha = alpha, (0, 0), (0.1f, 1), (0.7f, 1), (1, 0))
            .Track(scale => figure.Scale = new Vector2(scale), (0, 0.5f), (0.15f, 1.2f), (0.3f, 1))
            .Track(y => figure.AnchoredPosition = new Vector2(0, y), (0, 0), (1, Space.Huge));
}
