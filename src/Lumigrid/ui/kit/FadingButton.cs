namespace Lumigrid;

/// <summary>A button whose caption or picture fades with it when it cannot be used.</summary>
public sealed class FadingButton : Button
{
    private static readonly Color Faded = Color.White.WithAlpha(0.4f);

    /// <summary>The caption or picture, which the button's own tint does not reach.</summary>
    public Graphic? Content { get; set; }

    protected override void ShowState(ControlState state, bool instant)
    {
        base.ShowState(state, instant);
        Content?.FadeTint(state == ControlState.Disabled ? Faded : Color.White, instant ? 0 : FadeDuration);
    }
}
