namespace Lumigrid.Engine;

/// <summary>The haptics library's patterns, by its own numbers.</summary>
public enum HapticKind
{
    Selection = 0,
    Success = 1,
    Warning = 2,
    Failure = 3,
    LightImpact = 4,
    MediumImpact = 5,
    HeavyImpact = 6,
    None = 7,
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
