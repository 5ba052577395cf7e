namespace Velmora.VelAb;

public delegate void VelAbActualGroupsDelegate(string[] actualGroups);

public delegate void VelAbGroupUpdatedDelegate(string test, string group);

public interface IVelAbProvider
{
    string? GetGroup(string testName);

    /// <summary>The player's group in the test that <typeparamref name="T"/> names; its first member when unknown.</summary>
    T GetGroup<T>()
        where T : struct, Enum;
}

public interface IVelAbController : IVelAbProvider
{
    event VelAbActualGroupsDelegate? ActualGroupsUpdated;
    event Action? AllTestsStarted;

    bool IsAllTestsStarted { get; }

    /// <summary>The groups known so far, in the order they became known.</summary>
    string[] ActualGroups { get; }

    void Initialize();
}

/// <summary>A provider as its controller sees it.</summary>
public interface IVelInternalAbController : IVelAbProvider
{
    VelAbGroupUpdatedDelegate? GroupUpdated { set; }
    Action? AllTestsStarted { set; }

    void StartAbTests(List<string> tests);
}

public sealed class VelAbInitializationException(string? message = null) : Exception(message);

public sealed class AbData;

public enum VelAbUserType
{
    NewUserOnly,
    AnyUser,
}
