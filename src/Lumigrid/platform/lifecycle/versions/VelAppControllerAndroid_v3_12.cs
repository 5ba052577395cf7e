/*
 * Adds the id module to the shared calls: Vuid and Vlid are fetched from native code on each read,
 * not held here. Start-up runs consent first, then the life cycle, and subscribes to consent
 * changes last.
 */
namespace Velmora.VelApp;

/// <summary>Modules from 3.12 hand out ids.</summary>
public class VelAppControllerAndroid_v3_12 : VelAppControllerAndroid
{
    /// <summary>
    /// GetInstallationId and GetAdvertisingId are used by v3_16 only; in this class both ids stay
    /// null.
    /// </summary>
    protected enum IdMethods
    {
        GetVuid,
        SetVuid,
        GetVelAppId,
        GetInstallationId,
        GetAdvertisingId,
    }

    public override string? Vuid
    {
        get => AskId(IdMethods.GetVuid);
        set => VelNativeAndroid.CallStatic(AndroidModule.Id, IdMethods.SetVuid, VelAppController.IsLog, [value]);
    }

    public override string? Vlid => AskId(IdMethods.GetVelAppId);

    protected override string AppStateMessageName => "VLApplicationStateChanged";
    protected override string SessionStateMessageName => "VLSessionStateChanged";

    protected static string? AskId(IdMethods method) =>
        VelNativeAndroid.CallStatic<string>(AndroidModule.Id, method, VelAppController.IsLog);

    protected override void StartModules(bool isLog)
    {
        var text = NativeTexts.Logs(VelAppController.IsLog);
        CallConsent(Methods.ConsentInit, text);
        StartLifecycle(text);
        CallConsent(Methods.SubscribeOnConsentChanges);
    }
}
