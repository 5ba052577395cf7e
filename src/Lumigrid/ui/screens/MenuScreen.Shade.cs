namespace Lumigrid;

// Pop-ups stacked on one another dim what is behind them once: the shade of a covered one gives way while the shade of
// the one over it comes in, and comes back as that one goes. A window outside the stack lends it the same way. The tint
// fades it, so the screen's own animations, which move the shade's colour, are left alone.
public partial class MenuScreen
{
    private static readonly Color Clear = Color.White.WithAlpha(0);

    /// <summary>The seconds that the last appear animation took; 0 for an immediate open.</summary>
    private float appearSeconds;

    /// <summary>For a pop-up that shades the display over this screen from outside the stack.</summary>
    public void LendShade(float seconds) => Backdrop?.FadeTint(Clear, seconds);

    public void TakeShadeBack(float seconds) => Backdrop?.FadeTint(Color.White, seconds);

    internal void GiveShadeTo(MenuScreen above)
    {
        if (above.Backdrop is not null)
        {
            LendShade(above.appearSeconds);
        }
    }
}
