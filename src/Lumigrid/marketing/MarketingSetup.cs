/*
 * Registers the Marketing hub as an asset, then installs the rating setup.
 */
namespace Lumigrid;

public static class MarketingSetup
{
    public static void Install()
    {
        Assets.Register(new Marketing());
        RatingSetup.Install();
    }
}
