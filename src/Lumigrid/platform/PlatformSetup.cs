using System.Text;
using Velmora.Crypto;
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
        if (BuildSettings.CryptoSalt is { Length: > 0 } salt)
        {
            Assets.Register(new CryptoSettings { DefaultSalt = Encoding.UTF8.GetBytes(salt) });
        }

        Scene.CreateKept(nameof(VelCrashlytics)).Add<VelCrashlytics>();
    }
}
