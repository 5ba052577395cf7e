namespace Lumigrid;

/// <summary>One goal of a level, by its text id.</summary>
public sealed class LevelTarget
{
    public string? Id { get; set; }
}
