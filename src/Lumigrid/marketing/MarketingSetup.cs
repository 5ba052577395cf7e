namespace Lumigrid;

public static class MarketingSetup
{
    public static void Install()
    {
        Assets.Register(new Marketing());
        Assets.Register(new InAppController());
        Assets.Register(new VelCrossPromoScriptableConfig());
    }
}
