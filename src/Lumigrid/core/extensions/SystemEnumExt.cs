using System.Globalization;

namespace Velmora.Extensions;

public static class SystemEnumExt
{
    /// <summary>Whether the two share any bit. Not an extension: the enumeration's own method, which wants them all, would win.</summary>
    public static bool HasFlag<T>(T e, T flag)
        where T : struct, Enum => (BitsOf(e) & BitsOf(flag)) != 0;

    /// <summary>The number of set bits among the lowest few.</summary>
    public static int CountBits(this long value, int significantBits) =>
        (int)long.PopCount(significantBits >= 64 ? value : value & ((1L << Math.Max(significantBits, 0)) - 1));

    public static int CountBits(this int value, int significantBits) => CountBits((long)(uint)value, significantBits);

    public static int CountBits(this byte value, int significantBits) => CountBits((long)value, significantBits);

    /// <summary>Calls the action for each single-bit member that is set.</summary>
    public static void DoForAllFlags<T>(this T flags, Action<T> action)
        where T : struct, Enum =>
        Array.ForEach(Array.FindAll(GetEnumValues<T>(), flag => long.PopCount(BitsOf(flag)) == 1 && HasFlag(flags, flag)), action);

    public static T[] GetEnumValues<T>()
        where T : struct, Enum => Enum.GetValues<T>();

    private static long BitsOf(Enum value) => Convert.ToInt64(value, CultureInfo.InvariantCulture);
}
