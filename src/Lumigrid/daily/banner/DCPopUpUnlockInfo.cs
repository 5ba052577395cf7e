namespace Lumigrid;

/// <summary>Carries the key of the text that tells how the daily challenge is unlocked.</summary>
public sealed class DCPopUpUnlockInfo : Component
{
    public required string localeKey { get; init; }
}
