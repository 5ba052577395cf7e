namespace Quiltor;

/// <summary>One puzzle picture: its solution, the colour of each cell, and the colour picture shown once it is solved.</summary>
public sealed partial class PictureData
{
    public const int MaxColorsCount = 5;
    public const int MaxIndicatorsPerColumn = 9;
    public const int SingleColorCount = 1;
    private const int _ColorCompareTreshold = 25;

    // "ex" comes before "e", which it starts with.
    private static readonly (string Prefix, GameData.Difficulty Difficulty)[] IdPrefixes =
    [
        ("ex", GameData.Difficulty.expert),
        ("e", GameData.Difficulty.easy),
        ("h", GameData.Difficulty.hard),
        ("m", GameData.Difficulty.medium),
        ("b", GameData.Difficulty.basic),
    ];

    public readonly Vector2Int size;

    /// <summary>The solution, row by row from the top.</summary>
    public readonly bool[] cells = [];

    public readonly TextureData textureData = new();

    private Color[]? _alphaColors;

    /// <summary>The colour picture; its rows run from the bottom up.</summary>
    public Texture? texFrom { get; }

    /// <summary>Set when someone else owns the colour picture.</summary>
    public bool ManualUnload { get; set; }

    public string Name { get; } = "";

    /// <summary>Known only for a picture rebuilt from a saved game.</summary>
    public string NameLocalized { get; } = "";

    /// <summary>The share of crosses given at the start.</summary>
    public float Crosses { get; set; }

    public bool Multicolor { get; set; }

    public string Id => field ??= GetIdFromName(Name);

    /// <summary>The colours that cells are filled with.</summary>
    public Color[] AlphaColors => _alphaColors ??= WithoutWhite(textureData.AllColors);

    public static string GetIdFromName(string? name) => name?[(name.IndexOf('.') + 1)..].Trim() ?? "";

    public static GameData.Difficulty GetDifficultyFromId(string? id) => IdPrefixes
        .Where(entry => id?.StartsWith(entry.Prefix, StringComparison.Ordinal) == true)
        .Select(entry => entry.Difficulty)
        .FirstOrDefault(GameData.Difficulty.unknown);

    public static string? GetDifficultyKeyForDifficulty(GameData.Difficulty difficulty) =>
        Array.Find(IdPrefixes, entry => entry.Difficulty == difficulty).Prefix;

    public static bool ColorsAreSimilar(Color a, Color b) =>
        (Math.Abs(a.RedByte - b.RedByte) + Math.Abs(a.GreenByte - b.GreenByte) + Math.Abs(a.BlueByte - b.BlueByte)) / 3f
        <= _ColorCompareTreshold;

    public static bool ColorIsWhite(Color color) => ColorsAreSimilar(color, Color.White);

    public static bool ColorIsLight(Color color) => (color.RedByte + color.GreenByte + color.BlueByte) / 3f > 127;

    public bool GetCell(int x, int y) => cells[x + (y * size.X)];

    public Color GetColoredCell(int x, int y) => textureData[x, y];

    public void UnloadTexture()
    {
        if (!ManualUnload)
        {
            texFrom?.Dispose();
        }
    }

    private static Color[] WithoutWhite(IEnumerable<Color> colors) => [.. colors.Where(color => !ColorIsWhite(color))];
}
