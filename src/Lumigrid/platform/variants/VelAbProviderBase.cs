/*
 * Asks for the group of each test at once, and leaves those without one to WaitForGroup. Both ways
 * end in OnTestStarted, which stores the group, passes it on and reports the start when no test is
 * left waiting.
 */
namespace Velmora.VelAb;

/// <summary>The base of a provider whose groups arrive one test at a time.</summary>
public abstract class VelAbProviderBase : IVelInternalAbController
{
    private readonly Dictionary<string, string> groups = [];
    private List<string> notStarted = [];
    private bool isAllStarted;

    public VelAbGroupUpdatedDelegate? GroupUpdated { get; set; }
    public Action? AllTestsStarted { get; set; }

    public string? GetGroup(string testName) => groups.GetValueOrDefault(testName) ?? InternalGetGroup(testName);

    public T GetGroup<T>()
        where T : struct, Enum => AbGroupNames.Parse<T>(GetGroup(typeof(T).Name));

    public void StartAbTests(List<string> tests)
    {
        // Filled before the loop, so that an early answer cannot bring the count to zero too soon:
        // with A and B both known, A leaves one waiting and only B completes the start.
        notStarted = [.. tests];
        foreach (var test in tests)
        {
            if (GetGroup(test) is { Length: > 0 } group)
            {
                OnTestStarted(test, group);
            }
            else
            {
                WaitForGroup(test);
            }
        }
    }

    protected abstract string? InternalGetGroup(string testName);

    /// <summary>Sees to it that <see cref="OnTestStarted"/> is called once the group is known.</summary>
    protected abstract void WaitForGroup(string testName);

    protected void OnTestStarted(string test, string group)
    {
        groups[test] = group;
        GroupUpdated?.Invoke(test, group);
        notStarted.Remove(test);
        if (notStarted.Count == 0 && !isAllStarted)
        {
            isAllStarted = true;
            AllTestsStarted?.Invoke();
        }
    }
}
