namespace Velmora.Utils;

/// <summary>Pops the text on its node in, and takes it away again.</summary>
public sealed class TextSizeAnimHelper : Component
{
    private const float AnimDuration = 1;
    private const float AnimDelayStart = 1;
    private const float AnimDelayEnd = 0.2f;

    private Tween? _animation;
    private Tween? _animationReset;

    public Vector2 StartScale { get; set; }

    /// <summary>A pop started while another runs leaves that one to finish and go.</summary>
    public void StartAnimation()
    {
        _animation = Tween.Between(0, 1, AnimDuration, progress => Node.Scale = Vector2.Lerp(StartScale, Vector2.One, progress))
            .WithDelay(AnimDelayStart)
            .WithTarget(this)
            .OnComplete(() => _animationReset = Tween.After(AnimDelayEnd, ResetScale).Unscaled().WithTarget(this));
    }

    public void StopAnimation()
    {
        _animation?.Kill();
        _animationReset?.Kill();
    }

    protected override void OnEnable() => ResetScale();

    private void ResetScale() => Node.Scale = StartScale;
}
