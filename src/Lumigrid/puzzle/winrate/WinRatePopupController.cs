namespace Lumigrid;

public sealed class WinRatePopupController : Component
{
    public void Show(float winRate, bool instant)
    {
    }
}
