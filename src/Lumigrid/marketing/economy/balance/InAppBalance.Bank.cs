/*
 * Reads the bank's free coins and its packs from the balance's flat dictionary of strings into
 * immutable records. Each FromJson passes its Read to TryRead, which logs a bad number or a
 * missing key and answers false, as it also does for a null result. Free coins need all four of
 * their keys, while packs are put together from the keys that start with bank_pack.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Velmora.Extensions;

namespace Lumigrid;

public sealed partial class InAppBalance
{
    public abstract record InAppBankItem
    {
        public int Coins { get; init; }
        public MarkerType Marker { get; init; }
        public bool RemoveAds { get; init; }
        public InAppName Name { get; init; }

        /// <summary>A member's name or number.</summary>
        private protected static MarkerType? ReadMarker(string text) =>
            text.TryParseToEnum(out MarkerType marker, takesNumber: true) ? marker : null;
    }

    public sealed record InAppBankFreeCoins : InAppBankItem
    {
        /// <summary>Grants in a calendar day.</summary>
        public int Limit { get; init; }

        public static bool FromJson(
            IReadOnlyDictionary<string, string> values, [NotNullWhen(true)] out InAppBankFreeCoins? freeCoins) =>
            TryRead("Error parsing bank free coins:", () => Read(values), out freeCoins);

        private static InAppBankFreeCoins? Read(IReadOnlyDictionary<string, string> values)
        {
            var item = new InAppBankFreeCoins
            {
                Coins = Amount(values["bank_free_coins"]),
                Limit = Amount(values["bank_free_limit"]),
                RemoveAds = Integer(values["bank_free_ads"]) > 0,
            };
            // An unknown marker makes the free coins unreadable as a whole, whereas a pack with
            // one only loses its ribbon.
            return ReadMarker(values["bank_free_marker"]) is { } marker ? item with { Marker = marker } : null;
        }
    }

    public sealed record InAppBankPack : InAppBankItem
    {
        private const string KeyBase = "bank_pack";

        /// <summary>The packs come in the order in which the text first names them.</summary>
        public static bool FromJson(IReadOnlyDictionary<string, string> values, out InAppBankPack[] packs)
        {
            // Without pack keys the result is an empty array and true; false means that a key or
            // value could not be read, and then no pack is kept.
            var isRead = TryRead("Error parsing bank packs:", () => Read(values), out var read);
            packs = read ?? [];
            return isRead;
        }

        private static InAppBankPack[]? Read(IReadOnlyDictionary<string, string> values)
        {
            var packs = new OrderedDictionary<InAppName, InAppBankPack>();
            foreach (var (key, value) in values.Where(pair => pair.Key.StartsWith(KeyBase, StringComparison.Ordinal)))
            {
                // Takes what lies between the prefix and the next underscore: "bank_pack3_coins"
                // gives 3. A key without that underscore makes the slice throw an
                // ArgumentOutOfRangeException, which TryRead catches.
                var number = Integer(key[KeyBase.Length..key.IndexOf('_', KeyBase.Length)]);
                // The name is rebuilt from the number, so "03" also means bank_pack3. A number
                // without a member, such as 7, rejects the whole list.
                if (!(KeyBase + number.ToString(CultureInfo.InvariantCulture)).TryParseToEnum(out InAppName name))
                {
                    return null;
                }

                // Each key fills in one property on a copy of its pack. Replacing the value leaves
                // the pack's place in the order as it was.
                packs[name] = (packs.GetValueOrDefault(name) ?? new InAppBankPack { Name = name }).With(key, value);
            }

            return [.. packs.Values];
        }

        /// <summary>
        /// The last underscore starts the suffix that picks the property. An unknown suffix leaves
        /// the pack as it is, so extra keys do no harm to the reading.
        /// </summary>
        private InAppBankPack With(string key, string value) => key[key.LastIndexOf('_')..] switch
        {
            "_coins" => this with { Coins = Amount(value) },
            "_ads" => this with { RemoveAds = Integer(value) > 0 },
            "_marker" => this with { Marker = ReadMarker(value) ?? MarkerType.no },
            _ => this,
        };
    }
}
