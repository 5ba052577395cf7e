namespace KwadriGameCore.Levels;

/// <summary>The stored form of a board: each cell is a JSON text of its own, listed under its kind.</summary>
public sealed record LevelData(
    int FieldSizeX,
    int FieldSizeY,
    Dictionary<string, List<string>>? Field,
    List<ElementSettings?>? StartElements,
    List<ElementSettings?>? AllElements);

/// <summary>A board kept as a text asset; the game neither makes nor reads one.</summary>
public sealed class LevelDataWrapper
{
    public string? LevelData { get; set; }
}
