/*
 * Registers the default rating config, and the builders of both rating dialogs under their dialog
 * names.
 */
using Velmora.Modules.RateUs;

namespace Lumigrid;

public static class RatingSetup
{
    public static void Install()
    {
        Assets.Register(RateUsConfig.Shipped());
        ScreenSet.Add(SimpleRateScreen.DialogName, SimpleRateTemplate.Build);
        ScreenSet.Add(AndroidRateScreen.DialogName, AndroidRateTemplate.Build);
    }
}
