namespace Quiltor;

/// <summary>A picture's colours as one index for each cell. Colours that look alike share an index.</summary>
public sealed partial class TextureData
{
    private readonly int[] _colorIndexes;
    private readonly OrderedDictionary<int, Color> _colors = [];
    private readonly int _xSize;

    // Neighbouring cells are mostly of one colour, and a picture is built cell by cell.
    private (Color Color, int Index)? _lastSet;

    public TextureData(int xSize = 0, int ySize = 0)
        : this(new int[xSize * ySize], xSize)
    {
    }

    private TextureData(int[] colorIndexes, int xSize) => (_colorIndexes, _xSize) = (colorIndexes, xSize);

    /// <summary>In order of first appearance.</summary>
    public IReadOnlyList<Color> AllColors => _colors.Values;

    public Color this[int i, int j] => this[i + (j * _xSize)];

    public Color this[int i]
    {
        get => CheckArray(i) ? ColorAt(_colorIndexes[i]) ?? Color.Black : Color.Black;
        set
        {
            if (CheckArray(i))
            {
                var index = _lastSet is { } last && last.Color == value ? last.Index : IndexOfSimilar(value) ?? Add(value);
                (_colorIndexes[i], _lastSet) = (index, (value, index));
            }
        }
    }

    public Color GetColor(int index) => ColorAt(index) ?? Color.Clear;

    /// <summary>-1 unless the table holds exactly that colour.</summary>
    public int GetColorIndex(Color color) => _colors.ContainsValue(color) ? IndexOfSimilar(color) ?? -1 : -1;

    public bool CheckArray(int i)
    {
        var isInside = i >= 0 && i < _colorIndexes.Length;
        if (!isInside)
        {
            D.LogError(D.Tag.Gameplay, "Wrong index.");
        }

        return isInside;
    }

    private Color? ColorAt(int index)
    {
        if (_colors.TryGetValue(index, out var color))
        {
            return color;
        }

        D.LogError(D.Tag.Gameplay, "Wrong color index.");
        return null;
    }

    // Runs for every cell of every picture built, so it allocates nothing.
    private int? IndexOfSimilar(Color color)
    {
        foreach (var (index, known) in _colors)
        {
            if (PictureData.ColorsAreSimilar(known, color))
            {
                return index;
            }
        }

        return null;
    }

    private int Add(Color color)
    {
        var index = _colors.Count == 0 ? 0 : _colors.Keys.Max() + 1;
        _colors.Add(index, color);
        return index;
    }
}
