using Velmora.Utils;

namespace ProjectUI;

/// <summary>A window whose particles wait for its first layout.</summary>
public abstract class WinWindowView : Component
{
    private bool _isWasFirstFrame;

    public required UIParticlesManager Particles { get; init; }

    public void PlayParticlesEffect()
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

    // For the calls of an animation: the window itself makes none of them.
    public void OnStartWinAnimation(bool withParticles)
    {
        if (withParticles)
        {
            PlayParticlesEffect();
        }
    }

    public void OnStopWinAnimation() => Particles.StopAll();

    public void OnHideAnimViews()
    {
        // An animation that hides its views asks nothing more of the window.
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
