namespace Lumigrid;

/// <summary>Grows and shrinks its node for ever, out of step with its neighbours.</summary>
public sealed class ObjectPulsation : Component
{
    public float MinScale { get; set; } = 0.9f;
    public float MaxScale { get; set; } = 1.1f;

    /// <summary>Seconds for each way.</summary>
    public float Time { get; set; } = 1;

    public float DelayMax { get; set; } = 1;

    protected override void OnStart() => CallAfter(Rng.Range(0, DelayMax), Pulse);

    private void Pulse() => Tween.Sequence()
        .Append(Node.TweenScale(MaxScale, Time))
        .Append(Node.TweenScale(MinScale, Time))
        .OnComplete(Pulse)
        .WithTarget(this);
}
