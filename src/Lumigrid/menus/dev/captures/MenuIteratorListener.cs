namespace VZ;

/// <summary>Starts a capture run when a message asks for one, or at once when the provider does.</summary>
public sealed class MenuIteratorListener : Component
{
    public static MenuIteratorListener Instantiate() => Scene.CreateKept("[ScreenCaster]").Add<MenuIteratorListener>();

    public void StartScreenCast(string message) => MenuIterator.StartMenuIteration();

    protected override void OnCreate() => MenuIterator.CheckAutoStartCaster();
}
