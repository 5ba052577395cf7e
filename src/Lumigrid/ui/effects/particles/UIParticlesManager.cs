namespace Velmora.Utils;

/// <param name="Key">The name it is played by.</param>
/// <param name="RelativePosition">Its place in fractions of the display, from the bottom left.</param>
/// <param name="System">The emitter, somewhere under the manager's canvas.</param>
public readonly record struct UiParticles(string? Key, Vector2 RelativePosition, ParticleEmitter? System);

/// <summary>Particle effects at set places on the display. Nothing plays before <see cref="Init"/>.</summary>
public sealed class UIParticlesManager : Component
{
    private bool _isInitialized;

    public UiParticles[] Particles { get; set; } = [];

    public void Init()
    {
        _isInitialized = Node.GetInParents<Canvas>() is not null && Particles.Length > 0
            && Array.TrueForAll(Particles, entry => entry.System is not null);
        Place();
    }

    /// <summary>Without a key, the first entry; for an unknown key, an empty one.</summary>
    public UiParticles Get(string? key) => _isInitialized ? Find(key) : default;

    public void Play(string? key = null)
    {
        Place();
        Get(key).System?.PlayWithChildren();
    }

    public void PlayAll()
    {
        Place();
        Array.ForEach(_isInitialized ? Particles : [], entry => entry.System?.PlayWithChildren());
    }

    /// <summary>Stops the entry, initialised or not.</summary>
    public void Stop(string? key = null) => Find(key).System?.StopWithChildren();

    public void StopAll() => Array.ForEach(Particles, entry => entry.System?.StopWithChildren());

    private UiParticles Find(string? key) => Array.Find(Particles, entry => string.IsNullOrEmpty(key) || entry.Key == key);

    // Again at each play, as the window around the emitters may have moved since.
    private void Place() =>
        Array.ForEach(_isInitialized ? Particles : [], entry => entry.System?.Node.Position = entry.RelativePosition * Display.Size);
}
