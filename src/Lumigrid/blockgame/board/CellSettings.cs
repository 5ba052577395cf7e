namespace Lumigrid;

/// <summary>One cell of the block game's board, shared by the model and the view.</summary>
public sealed class CellSettings(int gridX, int gridY, bool isFree, bool isBlocked)
{
    /// <summary>The only kind of cell that stored text may name.</summary>
    public const string Category = nameof(CellSettings);

    public bool IsFree { get; set; } = isFree;

    /// <summary>Under the preview of the piece being dragged.</summary>
    public bool IsMarked { get; set; }

    /// <summary>Never takes a block.</summary>
    public bool IsBlocked { get; } = isBlocked;

    public int GridX { get; } = gridX;

    /// <summary>Counted from the top.</summary>
    public int GridY { get; } = gridY;
}
