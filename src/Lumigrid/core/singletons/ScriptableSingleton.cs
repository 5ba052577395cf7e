namespace Lumigrid;

public abstract class SingletonBase
{
    public sealed class SingletonReferences
    {
        public SingletonBase[] RegularReferences { get; init; } = [];
    }
}

/// <summary>A data asset of which the boot registers exactly one with <see cref="Assets"/>.</summary>
public abstract class ScriptableSingleton<T> : SingletonBase
    where T : ScriptableSingleton<T>
{
    private static readonly RunLocal<T?> _Instance = new();

    public static T Instance => GetInstance();

    /// <param name="onFound">Runs only for the lookup that finds the asset.</param>
    public static T GetInstance(Action<T>? onFound = null)
    {
        if (_Instance.Value is { } known)
        {
            return known;
        }

        var found = Assets.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} asset is registered.");
        _Instance.Value = found;
        onFound?.Invoke(found);
        return found;
    }
}
