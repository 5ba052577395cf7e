namespace Velmora.Rewarded;

/// <summary>Where the pop-up's scene finds what the manager was set up with.</summary>
public static class RewardedManagerContext
{
    private static readonly RunLocal<Dictionary<Type, object?>> Instances = new(() => []);

    public static void Bind<T>(T? instance)
        where T : class => Instances.Value[typeof(T)] = instance;

    public static T? GetInstance<T>()
        where T : class => Instances.Value.GetValueOrDefault(typeof(T)) as T;
}
