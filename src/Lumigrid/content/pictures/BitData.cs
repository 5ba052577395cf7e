using Newtonsoft.Json;
using Quiltor;

namespace Utils;

/// <summary>Up to 32 flags, numbered by <see cref="LevelState"/>, read and written without boxing. <see cref="RecordJson"/> stores it as an empty object.</summary>
public sealed class BitData
{
    [JsonProperty]
    private int _data;

    public bool this[LevelState key]
    {
        get => (_data & Mask(key)) != 0;
        set => _data = value ? _data | Mask(key) : _data & ~Mask(key);
    }

    public static implicit operator BitData(int value) => new() { _data = value };

    private static int Mask(LevelState key) => 1 << (int)key;
}
