using System.Diagnostics.CodeAnalysis;

namespace Lumigrid.Engine;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public interface ISceneObject
{
    bool IsAlive { get; }

    void DestroyNow();
}

public static class SceneObjectExtensions
{
    /// <summary>Present and not destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this ISceneObject? sceneObject) => sceneObject is { IsAlive: true };
}
