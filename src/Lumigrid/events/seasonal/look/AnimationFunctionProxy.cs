namespace CustomEvent;

/// <summary>Calls that an animation of an event screen makes by number, bound where the screen is put together.</summary>
public sealed class AnimationFunctionProxy : Component
{
    public Action?[] Functions { get; init; } = [];

    /// <summary>A number with no call bound to it does nothing.</summary>
    public void DoFunc(int num)
    {
        if (num >= 0 && num < Functions.Length)
        {
            Functions[num]?.Invoke();
        }
    }
}
