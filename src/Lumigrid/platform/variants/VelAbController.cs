/*
 * Stores the group of each test and asks the provider for one it lacks. Initialize connects the
 * provider's callbacks, lets a subclass fill Tests in OnInitialize, and then finishes at once if
 * there are none or has the provider start them. Groups come in by push through OnGroupUpdated or
 * on demand through GetGroup, which throws until all tests have started.
 */
using Velmora.Logging;

namespace Velmora.VelAb;

/// <summary>Knows the player's groups. One that the module has named is kept for the run; an empty answer is asked for again.</summary>
public abstract class VelAbController : IVelAbController
{
    /// <summary>
    /// Keeps the order of arrival; replacing a group through the indexer leaves its test in the
    /// same place.
    /// </summary>
    private readonly OrderedDictionary<string, string> actualGroups = [];
    private IVelInternalAbController? provider;

    public event VelAbActualGroupsDelegate? ActualGroupsUpdated;
    public event Action? AllTestsStarted;

    public static bool IsLog => VLog.IsLog("[ab]");

    public bool IsAllTestsStarted { get; private set; }
    public string[] ActualGroups => [.. actualGroups.Values.Where(group => !string.IsNullOrEmpty(group))];
    public VelAbGroupUpdatedDelegate? GroupUpdated { get; set; }

    /// <summary>The tests whose groups the module must push before all count as started.</summary>
    protected List<string> Tests { get; } = [];

    public void Initialize()
    {
        if (provider is not null)
        {
            return;
        }

        provider = new VelAbProviderAndroid { GroupUpdated = OnGroupUpdated, AllTestsStarted = FinishStarting };
        OnInitialize();
        if (Tests.Count == 0)
        {
            FinishStarting();
        }
        else
        {
            provider.StartAbTests(Tests);
        }
    }

    public virtual T GetGroup<T>()
        where T : struct, Enum => AbGroupNames.Parse<T>(GetGroup(typeof(T).Name));

    public virtual string? GetGroup(string testName)
    {
        if (!IsAllTestsStarted || provider is null)
        {
            throw new VelAbInitializationException("Application needs to wait for event AllTestsStarted");
        }

        if (actualGroups.TryGetValue(testName, out var known))
        {
            return known;
        }

        // Neither null nor an empty answer is stored, so the next call asks the provider again.
        if (provider.GetGroup(testName) is not { Length: > 0 } group)
        {
            return null;
        }

        actualGroups.Add(testName, group);
        ActualGroupsUpdated?.Invoke(ActualGroups);
        return group;
    }

    protected virtual void OnInitialize()
    {
    }

    protected virtual void OnAllTestsStarted()
    {
    }

    private void FinishStarting()
    {
        if (!IsAllTestsStarted)
        {
            // Set before the callbacks, so that they can already call GetGroup.
            IsAllTestsStarted = true;
            OnAllTestsStarted();
            AllTestsStarted?.Invoke();
        }
    }

    private void OnGroupUpdated(string test, string group)
    {
        // The indexer replaces an earlier group, where Add would throw for a test pushed twice.
        actualGroups[test] = group;
        GroupUpdated?.Invoke(test, group);
        ActualGroupsUpdated?.Invoke(ActualGroups);
    }
}
