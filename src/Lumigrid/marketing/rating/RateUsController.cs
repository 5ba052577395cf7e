using Velmora.Config;

namespace Lumigrid;

public sealed class RateUsController(IConfigController configController)
{
    public IConfigController ConfigController => configController;

    public void OnSessionStarted()
    {
    }
}
