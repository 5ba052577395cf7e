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

/// <summary>Vibrations, on a device that has them; there they are only announced.</summary>
public static class Haptics
{
    private static readonly RunLocal<Action<HapticKind>?> Listeners = new();

    public static event Action<HapticKind> Played
    {
        add => Handlers.Add(ref Listeners.Value, value);
        remove => Handlers.Remove(ref Listeners.Value, value);
    }

    public static bool IsSupported => App.Current.Host.HasHaptics;

    public static void Play(HapticKind kind)
    {
        if (kind != HapticKind.None && IsSupported)
        {
            Listeners.Value?.Invoke(kind);
        }
    }
}
