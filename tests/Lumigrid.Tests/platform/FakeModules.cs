using Velmora;
using Velmora.VelApp;

namespace Lumigrid.Tests.Platform;

/// <summary>An app whose every native class is this one: it answers from a table and sends what the test tells it to.</summary>
internal sealed class FakeModules : TestApp, INativeClass
{
    public FakeModules(string version = "3.27.0")
    {
        Answers["GetModuleVersion"] = _ => version;
        foreach (var className in Enum.GetValues<AndroidModule>().Select(VelNativeAndroid.GetModuleType).Append(NativeClasses.Helper))
        {
            Native.Register(className, this);
        }

        CoreSetup.Install();
        PlatformSetup.Install();
    }

    public Dictionary<string, Func<object?[], object?>> Answers { get; } = [];

    /// <summary>The calls since the last look, as "Method(arguments)".</summary>
    public string TakeCalls()
    {
        var calls = NativeCalls.Where(call => call.Method is not ("GetModuleVersion" or "GetSetting"))
            .Select(call => $"{call.Method}({string.Join(",", call.Arguments.Where(argument => argument is not INativeMessageHandler))})");
        var text = string.Join(" ", calls);
        NativeCalls.Clear();
        return text;
    }

    public object? Call(string method, object?[] arguments) => Answers.GetValueOrDefault(method)?.Invoke(arguments);

    public static void SendState(string message, string state) => VelDispatcherAndroid.OnMessage(message, $$"""{"state":"{{state}}"}""");

    public static void OffMainThread(Action action)
    {
        var thread = new Thread(() => action());
        thread.Start();
        thread.Join();
    }
}
