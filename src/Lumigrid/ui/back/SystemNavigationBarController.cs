namespace Lumigrid;

/// <summary>Hands the back key to the top screen.</summary>
public sealed class SystemNavigationBarController : Component
{
    protected override void OnUpdate()
    {
        if (BackKey.IsAvailable && MenuController.Instance.CurrentScreen is { } top)
        {
            top.HandleBackButton();
            if (!top.IsOnTop)
            {
                BackKey.Consume();
            }
        }
    }
}
