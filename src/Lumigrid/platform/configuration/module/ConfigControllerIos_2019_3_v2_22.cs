/*
 * Reads configuration values from the native iOS module through VelDispatcherIos. Initialize
 * registers the listener first, raises ConfigUpdated at once if the values are already loaded, and
 * then asks the module to wait for a configuration; its later message raises the event again.
 * Handlers therefore have to be attached before Initialize to hear the first event.
 */
using Velmora.Json;

namespace Velmora.Config;

public class ConfigControllerIos_2019_3_v2_22 : IConfigController
{
    public event Action? ConfigUpdated;

    /// <summary>
    /// Only the names matter: nameof turns each member into the native method's name, so renaming
    /// one changes the call.
    /// </summary>
    private enum Methods
    {
        VelAds_GetParameter,
        VelAds_GetAllParameters,
        VelAds_IsConfigLoaded,
        VelCore_WaitForConfig,
    }

    public bool IsInitialized { get; private set; }

    public void Initialize(IJsonProvider jsonProvider, bool isLogs)
    {
        VelDispatcherIos.RegisterListener(OnNativeMessage);
        IsInitialized = true;
        if (IsConfigLoaded())
        {
            ConfigUpdated?.Invoke();
        }

        VelDispatcherIos.CallNativeMethod(nameof(Methods.VelCore_WaitForConfig));
    }

    public virtual bool IsConfigLoaded() => VelDispatcherIos.CallNativeMethod<bool>(nameof(Methods.VelAds_IsConfigLoaded));

    /// <summary>
    /// An empty or null answer gives defaultValue, and so does one that ConvertValue turns into
    /// null.
    /// </summary>
    public T GetConfigValue<T>(string configParamName, T defaultValue) =>
        VelDispatcherIos.CallNativeMethod(nameof(Methods.VelAds_GetParameter), configParamName) is { Length: > 0 } answer
            ? answer.ConvertValue<T>() ?? defaultValue
            : defaultValue;

    private void OnNativeMessage(string message, string data)
    {
        if (message == "VelCore_ConfigObtained")
        {
            ConfigUpdated?.Invoke();
        }
    }
}
