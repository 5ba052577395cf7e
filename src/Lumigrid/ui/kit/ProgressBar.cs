namespace Lumigrid;

public sealed class ProgressBar : Component
{
    public required Shape Bar { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            OnRectChanged();
        }
    }

    public Tween TweenTo(float value, double seconds) =>
        Tween.To(() => Value, step => Value = step, value, seconds).WithTarget(this);

    // Never shorter than it is high, so that the first bit of progress is still a round dot.
    protected override void OnRectChanged()
    {
        Bar.Node.SetActive(Value > 0);
        Bar.At(Anchor.Left).Node.Size = new Vector2(Math.Max(Node.Height, Node.Width * Value), Node.Height);
    }
}
