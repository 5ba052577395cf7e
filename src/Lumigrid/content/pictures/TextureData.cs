namespace Quiltor;

/// <summary>A picture's colours as one index for each cell. Colours that look alike share an index.</summary>
public sealed partial class TextureData
{
    private readonly int[] _colorIndexes;
    private readonly OrderedDictionary<int, Color> _colors = [];
    private readonly int _xSize;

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
                _colorIndexes[i] = IndexOfSimilar(value) ?? Add(value);
            }
        }
    }

    /// <summary>
    /// Sets cell after cell to its palette colour, as the indexer would, but looks up each palette colour once: a picture
    /// has hundreds of cells and a handful of colours.
    /// </summary>
    public void Paint(ReadOnlySpan<byte> paletteIndexes, Color[] palette)
    {
        var known = new int?[palette.Length];
        for (var i = 0; i < paletteIndexes.Length && CheckArray(i); i++)
        {
            var color = palette[paletteIndexes[i]];
            _colorIndexes[i] = known[paletteIndexes[i]] ??= IndexOfSimilar(color) ?? Add(color);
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
