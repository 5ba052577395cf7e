/*
 * Accepts the calls of a star display without acting on them: the method bodies are empty.
 */
using Quiltor;

namespace Lumigrid;

public sealed class StarsController : Component
{
    public void Init(bool silent)
    {
    }

    public void Appear()
    {
    }

    public void Hide()
    {
    }

    public void SetStarsProgress(int collected, int total)
    {
    }

    public void AnimateStar(CrossCell cell)
    {
    }
}
