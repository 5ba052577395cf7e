namespace Lumigrid;

/// <summary>An effect may be made of several emitters, one under another.</summary>
internal static class ParticleTree
{
    public static void PlayWithChildren(this ParticleEmitter system) => EmittersOf(system).ForEach(emitter => emitter.Play());

    public static void StopWithChildren(this ParticleEmitter system) => EmittersOf(system).ForEach(emitter => emitter.Stop());

    private static List<ParticleEmitter> EmittersOf(Node node) => [.. node.GetAllInChildren<ParticleEmitter>()];
}
