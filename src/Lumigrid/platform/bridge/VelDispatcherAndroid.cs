using Velmora.Utils;
using Velmora.VelApp;

namespace Velmora;

/// <summary>The one channel on which all native modules answer. Listeners run on the thread that delivers the message.</summary>
public static class VelDispatcherAndroid
{
    private static readonly RunLocal<Channel> Current = new(() => new Channel());

    /// <summary>Asked of the modules until they give a version.</summary>
    public static string ModuleVersion =>
        Current.Value.ModuleVersion is { Length: > 0 } known ? known : Current.Value.ModuleVersion = ReadModuleVersion();

    public static bool IsAtLeast(string version) => ApplicationUtils.CompareVersions(ModuleVersion, version) <= 0;

    /// <summary>Registers with the native side. It is tried once, even if that fails.</summary>
    public static void Initialize()
    {
        var channel = Current.Value;
        if (channel.IsInitialized)
        {
            return;
        }

        channel.IsInitialized = true;
        var handler = new JavaMessageHandler(channel);
        if (IsAtLeast("3.16"))
        {
            VelNativeAndroid.CallStatic(AndroidModule.Utils, "EngineInit", false, NativeTexts.Logs(false), handler);
        }
        else if (IsAtLeast("3.12"))
        {
            VelNativeAndroid.CallStatic(AndroidModule.Utils, "RegisterMessageHandler", false, handler);
        }
        else
        {
            Native.Call(NativeClasses.OldMessageChannel, "registerMessageHandler", handler);
        }
    }

    /// <summary>The listener gets the name and data of every module's messages, for the rest of the run.</summary>
    public static void RegisterListener(Action<string, string> submoduleMessageListener)
    {
        Initialize();
        Current.Value.Add(submoduleMessageListener);
    }

    public static void OnMessage(string methodName, string data) => Current.Value.Deliver(methodName, data);

    private static string ReadModuleVersion()
    {
        try
        {
            return VelNativeAndroid.GetModuleVersion(AndroidModule.Utils);
        }
        catch (Exception)
        {
            VelNativeAndroid.ReplaceModuleType(AndroidModule.Utils, NativeClasses.OldUtils);
            return VelNativeAndroid.GetModuleVersion(AndroidModule.Ads);
        }
    }

    private sealed class JavaMessageHandler(Channel channel) : INativeMessageHandler
    {
        public void OnMessage(string message, string data) => channel.Deliver(message, data);
    }

    private sealed class Channel
    {
        private readonly List<Action<string, string>> listeners = [];
        private readonly Lock gate = new();

        public bool IsInitialized { get; set; }
        public string ModuleVersion { get; set; } = "";

        public void Add(Action<string, string> listener)
        {
            lock (gate)
            {
                if (!listeners.Contains(listener))
                {
                    listeners.Add(listener);
                }
            }
        }

        public void Deliver(string message, string data)
        {
            lock (gate)
            {
                // By index, so that a listener added during a delivery gets that message too.
                for (var i = 0; i < listeners.Count; i++)
                {
                    listeners[i](message, data);
                }
            }
        }
    }
}
