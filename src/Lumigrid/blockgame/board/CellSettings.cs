using Velmora.Extensions;

namespace Lumigrid;

/// <summary>One cell of the block game's board, shared by the model and the view.</summary>
[StoredByName]
public sealed class CellSettings(int gridX, int gridY, bool isFree, bool isBlocked)
{
    /// <summary>The class under which cleared and stored cells are grouped; it is sealed, so it is the only kind of cell.</summary>
    public static readonly Type Category = typeof(CellSettings);

    /// <summary>
    /// The texts stored under every class name that is this one's, in full or within its namespace; none when no name is.
    /// </summary>
    public static List<string>? StoredIn(Dictionary<string, List<string>>? byClass)
    {
        var named = byClass?.Where(kind => Optimize.GetDeserializaedTypeName(kind.Key, typeof(CellSettings)) == typeof(CellSettings))
            .ToList();
        return named is null or [] ? null : [.. named.SelectMany(kind => kind.Value ?? [])];
    }

    public bool IsFree { get; set; } = isFree;

    /// <summary>Under the preview of the piece being dragged.</summary>
    public bool IsMarked { get; set; }

    /// <summary>Never takes a block.</summary>
    public bool IsBlocked { get; } = isBlocked;

    public int GridX { get; } = gridX;

    /// <summary>Counted from the top.</summary>
    public int GridY { get; } = gridY;
}
