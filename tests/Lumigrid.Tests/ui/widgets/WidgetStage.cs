namespace Lumigrid.Tests.Widgets;

internal sealed class WidgetStage(DisplayMetrics? display = null) : TestStage(new TestSetup { Display = display ?? DisplayMetrics.Phone })
{
    public static Vector2 Middle => Display.Size / 2;

    /// <summary>Drags from the middle of the display, and lets the result settle.</summary>
    public void Swipe(float x, float y = 0, double seconds = 0.25)
    {
        Drag(Middle, Middle + new Vector2(x, y), seconds);
        this.Settle();
    }
}
