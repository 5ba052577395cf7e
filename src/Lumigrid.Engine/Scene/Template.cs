namespace Lumigrid.Engine;

/// <summary>A recipe for a tree. Its name and the type of its main component are known without building it.</summary>
public interface ITemplate<out T>
    where T : Component
{
    string Name { get; }
    Type Type { get; }

    /// <summary>Builds the tree outside the scene, where no hook runs yet.</summary>
    T Build();

    /// <summary>Builds the tree and wakes it under the parent, or at the top of the scene.</summary>
    T Instantiate(Node? parent = null);
}

/// <inheritdoc cref="ITemplate{T}"/>
/// <param name="name">Given to the root of each tree.</param>
/// <param name="build">Builds a tree and answers the component on its root.</param>
public sealed class Template<T>(string name, Func<T> build) : ITemplate<T>
    where T : Component
{
    public string Name => name;
    public Type Type => typeof(T);

    public T Build()
    {
        var component = build();
        component.Node.Name = name;
        return component;
    }

    public T Instantiate(Node? parent = null)
    {
        var component = Build();
        component.Node.SetParent(parent);
        return component;
    }
}
