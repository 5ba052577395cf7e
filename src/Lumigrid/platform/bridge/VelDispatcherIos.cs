/*
 * Keeps listeners and a version for the run, and passes each incoming message to the listeners
 * from the main thread's queue.
 */
namespace Velmora;

/// <summary>The channel's iOS counterpart. This build has no iOS modules, so calls answer nothing.</summary>
public static class VelDispatcherIos
{
    public const string V2_22 = "2.22";
    public const string V2_23 = "2.23";

    private static readonly RunLocal<List<VelNativeMessageDelegate>> Listeners = new(() => []);
    private static readonly RunLocal<string?> Version = new();

    public delegate void VelNativeMessageDelegate(string message, string data);

    public static string? ModuleVersion
    {
        get => Version.Value;
        set => Version.Value = value;
    }

    /// <summary>Unlike the Android channel, this one has nothing to register.</summary>
    public static void Initialize()
    {
    }

    public static void RegisterListener(VelNativeMessageDelegate listener)
    {
        if (!Listeners.Value.Contains(listener))
        {
            Listeners.Value.Add(listener);
        }
    }

    public static void UnregisterListener(VelNativeMessageDelegate listener) => Listeners.Value.Remove(listener);

    /// <summary>
    /// The list is copied when the queued action runs, not when the message arrives. A listener may
    /// therefore register or unregister others while it is being called, and one added before the
    /// drain still gets the message.
    /// </summary>
    public static void OnMessage(string methodName, string data) =>
        MainThreadDispatcher.EnqueueStatic(() => Array.ForEach([.. Listeners.Value], listener => listener(methodName, data)));

    public static string? CallNativeMethod(string nativeMethodName, string? data = null) => null;

    /// <summary>
    /// The null answer becomes the default of T, such as 0 for an int.
    /// </summary>
    public static T? CallNativeMethod<T>(string nativeMethodName, string? data = null) =>
        CallNativeMethod(nativeMethodName, data).ConvertValue<T>();
}
