namespace Lumigrid;

/// <summary>
/// Clicks when its control is pressed, unless its screen makes its own sounds. Disable it to silence one control.
/// </summary>
public sealed class ClickSound : Component, IPressHandler
{
    public void OnPointerDown(PointerEvent pointer)
    {
        if (Node.Get<Control>() is { IsUsable: true }
            && Node.GetInParents<MenuScreen>() is not { DontAddSoundsForEveryButton: true })
        {
            MenuController.PlayButtonSound();
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
    }
}
