namespace Velmora.VelApp;

/// <summary>Modules from 3.16 take no start-up text and know two more ids.</summary>
public sealed class VelAppControllerAndroid_v3_16 : VelAppControllerAndroid_v3_12
{
    public override string? InstallationId => AskId(IdMethods.GetInstallationId);
    public override string? AdvertisingId => AskId(IdMethods.GetAdvertisingId);

    protected override void StartModules(bool isLog)
    {
        CallConsent(Methods.ConsentInit);
        StartLifecycle();
        CallConsent(Methods.SubscribeOnConsentChanges);
    }
}
