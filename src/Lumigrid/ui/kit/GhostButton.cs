namespace Lumigrid;

/// <summary>A button drawn only by what it holds, which therefore fades when the button cannot be used.</summary>
public sealed class GhostButton : Button
{
    private static readonly Color Faded = Color.White.WithAlpha(0.4f);

    /// <summary>The caption or icon that shows the button.</summary>
    public Graphic? Content { get; set; }

    protected override void ShowState(ControlState state, bool instant)
    {
        base.ShowState(state, instant);
        Content?.FadeTint(state == ControlState.Disabled ? Faded : Color.White, instant ? 0 : FadeDuration);
    }
}
