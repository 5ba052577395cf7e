/*
 * Keys the table in VelNativeAndroid that gives each module's native class name.
 */
namespace Velmora.VelApp;

public enum AndroidModule
{
    Lifecycle,
    Consent,
    Ads,
    Ab,
    Analytics,
    Rate,
    EngineUtils,
    CrossPromo,
    Config,
    Utils,
    Id,
    Stability,
    WUtils,
}
