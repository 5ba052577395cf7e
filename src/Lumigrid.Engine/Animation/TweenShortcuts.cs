/*
 * Wraps Tween.To and Tween.Punch for common properties of nodes, graphics and canvas groups. Every
 * shortcut sets the object it changes as the target, which ends the tween when that object is
 * destroyed and lets KillTweens find it. The tween plays from its creation, so options such as a
 * delay or an ease are chained on to the result straight away.
 */
namespace Lumigrid.Engine;

/// <summary>The usual tweens, each with the node or component as its target.</summary>
public static class TweenShortcuts
{
    extension(Node node)
    {
        public ValueTween<Vector2> TweenScale(float end, double seconds) => node.TweenScale(new Vector2(end), seconds);

        public ValueTween<Vector2> TweenScale(Vector2 end, double seconds) =>
            Tween.To(() => node.Scale, value => node.Scale = value, end, seconds).WithTarget(node);

        // Runs the plain number, not the shortest turn: from 350 to 10 it goes back through 180.
        public ValueTween<float> TweenRotation(float end, double seconds) =>
            Tween.To(() => node.Rotation, value => node.Rotation = value, end, seconds).WithTarget(node);

        // Writes both axes on every step, so it would fight with a tween of X or Y alone on the
        // same node.
        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 end, double seconds) =>
            Tween.To(() => node.AnchoredPosition, value => node.AnchoredPosition = value, end, seconds).WithTarget(node);

        // Reads the position afresh at each step and replaces X alone, so a tween of Y can run
        // beside it.
        public ValueTween<float> TweenAnchoredX(float end, double seconds) =>
            Tween.To(() => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition.WithX(x), end, seconds)
                .WithTarget(node);

        public ValueTween<float> TweenAnchoredY(float end, double seconds) =>
            Tween.To(() => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition.WithY(y), end, seconds)
                .WithTarget(node);

        public ValueTween<Vector2> TweenLocalPosition(Vector2 end, double seconds) =>
            Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, end, seconds).WithTarget(node);

        /// <summary>To a place on the display.</summary>
        public ValueTween<Vector2> TweenPosition(Vector2 end, double seconds) =>
            Tween.To(() => node.Position, value => node.Position = value, end, seconds).WithTarget(node);

        public ValueTween<Vector2> TweenSizeDelta(Vector2 end, double seconds) =>
            Tween.To(() => node.SizeDelta, value => node.SizeDelta = value, end, seconds).WithTarget(node);

        // The strength is added to the resting scale. At scale 1, a strength of 0.2 over 0.5
        // seconds makes 10 * 0.5 = 5 swings, through 1.2, 0.84, 1.12 and 0.92 and back to 1.
        // Finish a running punch with KillTweens and complete set before starting another, so that
        // the new one starts from rest.
        public ValueTween<Vector2> PunchScale(Vector2 strength, double seconds, int vibrato = 10, float elasticity = 1) =>
            Tween.Punch(() => node.Scale, value => node.Scale = value, strength, seconds, vibrato, elasticity).WithTarget(node);

        // The strength gives the direction of the first swing. With an elasticity of 0 the swings
        // to the other side stop at the resting place.
        public ValueTween<Vector2> PunchPosition(Vector2 strength, double seconds, int vibrato = 10, float elasticity = 1) =>
            Tween.Punch(() => node.AnchoredPosition, value => node.AnchoredPosition = value, strength, seconds, vibrato, elasticity)
                .WithTarget(node);
    }

    /// <summary>
    /// The target is the graphic, not its node, so KillTweens on the node does not end this.
    /// </summary>
    public static ValueTween<Color> TweenColor(this Graphic graphic, Color end, double seconds) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, end, seconds).WithTarget(graphic);

    public static ValueTween<float> TweenAlpha(this Graphic graphic, float end, double seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, end, seconds).WithTarget(graphic);

    /// <summary>
    /// Has the group as its target, apart from tweens on the graphics inside it, which must be
    /// killed on their own.
    /// </summary>
    public static ValueTween<float> TweenAlpha(this CanvasGroup group, float end, double seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, end, seconds).WithTarget(group);

    /// <summary>Kills the tweens whose target is this very node or component.</summary>
    public static void KillTweens(this ISceneObject target, bool complete = false) => Tweens.Kill(target, complete);
}
