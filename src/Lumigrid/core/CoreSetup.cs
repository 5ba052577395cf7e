namespace Lumigrid;

public static class CoreSetup
{
    /// <summary>The first step of a boot: the dispatcher has to exist before another thread can post to it.</summary>
    public static void Install()
    {
        Assets.Register(new AdditionalData());
        _ = MainThreadDispatcher.Instance;
    }
}
