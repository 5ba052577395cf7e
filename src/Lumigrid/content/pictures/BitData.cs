using System.Globalization;
using Newtonsoft.Json;

namespace Utils;

/// <summary>Up to 32 flags, numbered by an enum. <see cref="RecordJson"/> stores it as an empty object.</summary>
public sealed class BitData
{
    [JsonProperty]
    private int _data;

    public bool this[Enum key]
    {
        get => (_data & Mask(key)) != 0;
        set => _data = value ? _data | Mask(key) : _data & ~Mask(key);
    }

    public static implicit operator BitData(int value) => new() { _data = value };

    private static int Mask(Enum key) => 1 << Convert.ToInt32(key, CultureInfo.InvariantCulture);
}
