/*
 * Starts the tests in the Android module and takes their groups from its messages. StartAbTests
 * registers the listener before it calls AbTestInit, so an early message is not lost. Each
 * matching message is a JSON object of tests and groups, and the first one also reports that all
 * tests have started.
 */
using Newtonsoft.Json;
using Velmora.VelApp;

namespace Velmora.VelAb;

public sealed class VelAbProviderAndroid : IVelInternalAbController
{
    private readonly Dictionary<string, string> pushedGroups = [];
    private List<string> unanswered = [];
    private bool isAllStarted;

    public VelAbGroupUpdatedDelegate? GroupUpdated { get; set; }
    public Action? AllTestsStarted { get; set; }

    public string? GetGroup(string testName) => pushedGroups.GetValueOrDefault(testName) ?? GetGroupFromModule(testName);

    public T GetGroup<T>()
        where T : struct, Enum => AbGroupNames.Parse<T>(GetGroup(typeof(T).Name));

    public void StartAbTests(List<string> tests)
    {
        // A copy, because answered tests are removed from it and the caller's list must stay
        // whole.
        unanswered = [.. tests];
        VelDispatcherAndroid.RegisterListener(OnNativeMessage);
        object?[] arguments = VelDispatcherAndroid.IsAtLeast("3.16") ? [] : [NativeTexts.Logs(VelAbController.IsLog)];
        VelNativeAndroid.CallStatic(AndroidModule.Ab, "AbTestInit", VelAbController.IsLog, arguments);
    }

    private static string? GetGroupFromModule(string test) =>
        VelNativeAndroid.CallStatic<string>(AndroidModule.Ab, "GetAbTestGroup", VelAbController.IsLog, test);

    private void OnNativeMessage(string message, string data)
    {
        if (message != "VABTestUpdated")
        {
            return;
        }

        foreach (var (test, group) in JsonConvert.DeserializeObject<Dictionary<string, string>>(data) ?? [])
        {
            unanswered.Remove(test);
            OnGroupUpdated(test, group);
        }

        // Tests without an answer get an empty group, once: if A, B and C were started and only B
        // is answered, C and then A are set to empty. A later message can still replace it.
        foreach (var test in Enumerable.Reverse(unanswered).Where(test => !pushedGroups.ContainsKey(test)))
        {
            OnGroupUpdated(test, "");
        }

        if (!isAllStarted)
        {
            isAllStarted = true;
            AllTestsStarted?.Invoke();
        }
    }

    private void OnGroupUpdated(string test, string group)
    {
        pushedGroups[test] = group;
        GroupUpdated?.Invoke(test, group);
    }
}
