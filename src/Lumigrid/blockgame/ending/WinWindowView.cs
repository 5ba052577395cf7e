using Velmora.Utils;

namespace ProjectUI;

/// <summary>A window whose particles wait for its first layout.</summary>
public abstract class WinWindowView : Component
{
    private bool _isWasFirstFrame;

    public required UIParticlesManager Particles { get; init; }

    protected void PlayParticlesEffect()
    {
        if (_isWasFirstFrame)
        {
            Particles.PlayAll();
        }
        else if (Node.IsActive)
        {
            StartRoutine(PlayAfterFirstFrame());
        }
    }

    protected override void OnStart()
    {
        Particles.Init();
        _isWasFirstFrame = true;
    }

    private IEnumerator<Wait> PlayAfterFirstFrame()
    {
        yield return Wait.Until(() => _isWasFirstFrame);
        Particles.PlayAll();
    }
}
