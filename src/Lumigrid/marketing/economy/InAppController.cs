namespace Lumigrid;

public sealed class InAppController
{
    public void OnSessionStarted()
    {
    }
}
