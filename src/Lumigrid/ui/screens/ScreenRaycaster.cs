namespace Lumigrid;

/// <summary>The switch for a screen's input: the pointer and the back key reach the screen only while it is on.</summary>
public sealed class ScreenRaycaster(Canvas canvas)
{
    public bool Enabled
    {
        get => canvas.Raycasts;
        set => canvas.Raycasts = value;
    }
}
