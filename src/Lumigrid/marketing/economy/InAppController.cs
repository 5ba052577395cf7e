namespace Lumigrid;

public sealed class InAppController
{
    public InAppBalance Balance { get; } = new();

    public void OnSessionStarted()
    {
    }
}
