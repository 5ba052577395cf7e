namespace Lumigrid;

/// <summary>A developer's screen; what it does is up to the components on it.</summary>
public sealed class MenuDebug : MenuScreen;

/// <summary>Marks a part of a screen that is there for developers.</summary>
public sealed class DebugScreenElement : Component;

/// <summary>A design laid over a template while that is being written. It never shows in the game.</summary>
public sealed class MockupAdapter : Component
{
    protected override void OnCreate() => Node.SetActive(false);
}

/// <summary>Marks a control that only capture scripts operate, and keeps the pointer off it.</summary>
public sealed class IsDebugButton : Component
{
    protected override void OnEnable()
    {
        Node.Get<Graphic>()?.CatchesPointer = false;
        Node.Get<Button>()?.Enabled = false;
    }
}
