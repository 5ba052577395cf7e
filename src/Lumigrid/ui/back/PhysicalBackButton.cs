namespace Menu;

/// <summary>Turns the back key into a click of the button on its node, as long as nothing covers that button.</summary>
public sealed class PhysicalBackButton : Component
{
    private static readonly RunLocal<long?> _currentFrame = new();

    /// <summary>Whether the click being handled came from the back key.</summary>
    public static bool IsPressedInThisFrame => _currentFrame.Value == Time.Frame;

    protected override void OnUpdate()
    {
        if (BackKey.IsAvailable && MenuController.Instance.CurrentScreen is not null
            && Node.Get<Button>() is { IsUsable: true } button && Raycast.Top(Node.WorldRect.Center)?.IsWithin(Node) == true)
        {
            BackKey.Consume();
            _currentFrame.Value = Time.Frame;
            button.Clicked.Invoke();
        }
    }
}
