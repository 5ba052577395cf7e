namespace Velmora.Animations;

/// <summary>Lets a template or a clip start and stop particles.</summary>
public sealed class ParticleSystemView : Component
{
    public required ParticleEmitter System { get; init; }

    public void StartEmmit() => System.PlayWithChildren();

    public void StartEmmit(float delay) => CallAfter(delay, StartEmmit);

    public void StopEmmit() => System.StopWithChildren();

    public void StopEmmit(float delay) => CallAfter(delay, StopEmmit);
}
