namespace ProjectVectors;

/// <summary>
/// A cell of the block game: on the board <see cref="x"/> is the column from the left and <see cref="y"/> the row from
/// the top, and in a piece the same from its top left cell. Stored as an object with the members "x" and "y".
/// </summary>
public readonly record struct Vector2Int(int x, int y)
{
    /// <summary>A piece's cell at a place on the board.</summary>
    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.x + b.x, a.y + b.y);
}
