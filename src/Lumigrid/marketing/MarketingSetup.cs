using Velmora.Modules.RateUs;

namespace Lumigrid;

public static class MarketingSetup
{
    public static void Install()
    {
        Assets.Register(new Marketing());
        Assets.Register(RateUsConfig.Shipped());
        Assets.Register(new VelCrossPromoScriptableConfig());
    }
}
