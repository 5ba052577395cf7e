using Velmora.Firebase;
using Velmora.VelApp;

namespace Lumigrid;

public static class PlatformSetup
{
    /// <summary>Call at boot, before the first feature or native module is asked for.</summary>
    public static void Install()
    {
        AbsentModule.StandInForMissingClasses();
        Assets.Register(FeatureConfig.Shipped());
        Scene.Create(nameof(VelCrashlytics)).Add<VelCrashlytics>();
    }
}
