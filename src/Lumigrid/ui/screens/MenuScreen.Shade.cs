namespace Lumigrid;

// Pop-ups stacked on one another dim what is behind them once: the shade of a covered one gives way while the shade of
// the one over it comes in, and comes back as that one goes. The tint fades it, so the screen's own animations, which
// move the shade's colour, are left alone.
public partial class MenuScreen
{
    private static readonly Color Clear = Color.White.WithAlpha(0);

    /// <summary>The seconds that the last appear animation took; 0 for an immediate open.</summary>
    private float appearSeconds;

    internal void GiveShadeTo(MenuScreen above)
    {
        if (above.Backdrop is not null)
        {
            Backdrop?.FadeTint(Clear, above.appearSeconds);
        }
    }

    private void TakeShadeBack(float seconds) => Backdrop?.FadeTint(Color.White, seconds);
}
