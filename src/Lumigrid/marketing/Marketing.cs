namespace Lumigrid;

/// <summary>The hub of analytics, advertising and prompts. Each concern has a partial file of its own.</summary>
public sealed partial class Marketing : ScriptableSingleton<Marketing>
{
    /// <summary>The hub's counters.</summary>
    public readonly TrackingData data = new();

    private static readonly RunLocal<bool> IsActivityDisabled = new();

    /// <summary>While set, nothing is sent, shown or scheduled, and tracked preferences are not written.</summary>
    public static bool DisableAllActivity
    {
        get => IsActivityDisabled.Value;
        set => IsActivityDisabled.Value = value;
    }
}
