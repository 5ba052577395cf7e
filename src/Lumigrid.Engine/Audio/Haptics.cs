namespace Lumigrid.Engine;

public enum HapticKind
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    None,
}

/// <summary>Vibrations. A desktop has nothing to shake, so they are only announced.</summary>
public static class Haptics
{
    private static readonly RunLocal<Action<HapticKind>?> Listeners = new();

    public static event Action<HapticKind> Played
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static void Play(HapticKind kind)
    {
        if (kind != HapticKind.None)
        {
            Listeners.Value?.Invoke(kind);
        }
    }
}
