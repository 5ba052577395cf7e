namespace Lumigrid.Engine;

/// <summary>The data objects shipped with the build. They are registered at boot and found by type.</summary>
public static class Assets
{
    private static readonly RunLocal<List<object>> Loaded = new(() => []);

    public static T Register<T>(T asset)
        where T : class
    {
        Loaded.Value.Add(asset);
        return asset;
    }

    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() => Loaded.Value.OfType<T>();
}
