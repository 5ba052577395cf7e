using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static System.FormattableString;

namespace Lumigrid.Device;

/// <summary>
/// How the device reads each member of its settings, tried at launch on what the player's file changes: a value it
/// cannot use stops the launch with its line, instead of throwing whenever it is read.
/// </summary>
internal static class SettingsRules
{
    private const string AnyName = "*";

    // A number too large for a double reads as endless, which no gap can be.
    private static readonly string Seconds = Invariant($"a number of seconds from 0 to {double.MaxValue}");

    private static readonly string[] Languages = [nameof(Words.English), nameof(Words.French), nameof(Words.German), nameof(Words.Chinese)];

    private static readonly (string Path, string Expected, Func<JToken, bool> IsUsable)[] Rules =
    [
        ("online", "true or false", Reads<bool>(Kind(JTokenType.Boolean))),
        ("language", "a text in quotes", Reads<string>(IsText)),
        ("sessionGapSeconds", Seconds, Reads<double>(IsNumber, IsSeconds)),
        ("askConsent", "true or false", Reads<bool>(Kind(JTokenType.Boolean))),
        ("ads.fill", "true or false", Reads<bool>(Kind(JTokenType.Boolean))),
        ("ads.interstitialGapSeconds", Seconds, Reads<double>(IsNumber, IsSeconds)),
        ("billing.failLoading", "true or false", Reads<bool>(Kind(JTokenType.Boolean))),
        ("billing.failPurchases", "true or false", Reads<bool>(Kind(JTokenType.Boolean))),
        ("billing.unpriced", "a list of product ids, each a text in quotes", Reads<string[]>(IsListOfTexts)),
        ("billing.prices.*", Invariant($"a price in dollars from 0 to {BillingModule.HighestPrice}"), Reads<decimal>(IsPrice)),
        ("billing.titles.*", "a title in English, French, German or Chinese, each a text in quotes", Reads<Words>(IsTitle)),
        ("billing.coins.*", $"a whole number of coins from 0 to {int.MaxValue}", Reads<int>(IsWhole, coins => coins >= 0)),
        ("settings.*", "a text in quotes", Reads<string>(IsText)),
        ("tournaments.failure", $"one of \"{string.Join("\", \"", LocalBackend.Failures)}\"", Reads<string>(IsText, LocalBackend.Failures.Contains)),

        // The game takes the groups as they stand, a null too.
        ("groups.*", "a text in quotes", Reads<string>(IsText, isNullDefault: false)),
    ];

    /// <summary>Tries every member that <paramref name="overrides"/> changes as it stands in <paramref name="merged"/>.</summary>
    /// <exception cref="DeviceSettingsException">A value cannot be used; the message gives its line.</exception>
    public static void Check(string path, JObject overrides, JObject merged)
    {
        foreach (var (rule, expected, isUsable) in Rules)
        {
            foreach (var (changed, names) in Members(overrides, rule.Split('.'), []))
            {
                var value = names.Aggregate((JToken?)merged, (level, name) => (level as JObject)?[name]);
                if (value is not null && !isUsable(value))
                {
                    throw SettingsFile.Fault(path, changed, $"\"{changed.Path}\" must be {expected}.");
                }
            }
        }
    }

    // The members of the file that a rule's path names, with their names.
    private static IEnumerable<(JToken Member, string[] Names)> Members(JToken level, ReadOnlySpan<string> rule, string[] names)
    {
        if (rule.IsEmpty)
        {
            return [(level, names)];
        }

        if (level is not JObject members)
        {
            return [];
        }

        var (first, rest) = (rule[0], rule[1..].ToArray());
        return members.Properties()
            .Where(member => first == AnyName || member.Name == first)
            .SelectMany(member => Members(member.Value, rest, [.. names, member.Name]));
    }

    // Read as the device reads it, so that no later reading throws: the kind alone would pass a number past what it holds.
    // Elsewhere a null leaves the shipped value, and is never read.
    private static Func<JToken, bool> Reads<T>(Func<JToken, bool> isOfKind, Func<T, bool>? isInRange = null, bool isNullDefault = true) => token =>
    {
        if (isNullDefault && token.Type == JTokenType.Null)
        {
            return true;
        }

        try
        {
            return isOfKind(token) && DeviceSettings.Read<T>(token) is { } value && (isInRange?.Invoke(value) ?? true);
        }
        catch (Exception exception) when (exception is JsonException or FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            return false;
        }
    };

    private static Func<JToken, bool> Kind(JTokenType kind) => token => token.Type == kind;

    private static bool IsNumber(JToken token) => token.Type is JTokenType.Integer or JTokenType.Float;

    // Written as the file likes, 7500.0 or 2.5e3 too, as the reader takes it; a fraction it would round instead.
    private static bool IsWhole(JToken token) =>
        token.Type == JTokenType.Integer || (token.Type == JTokenType.Float && double.IsInteger(token.Value<double>()));

    private static bool IsSeconds(double seconds) => double.IsFinite(seconds) && seconds >= 0;

    // Held to the bound as the file writes it, a double, since a price read as a decimal keeps only 15 figures of it.
    private static bool IsPrice(JToken token) =>
        IsNumber(token) && token.Value<double>() is >= 0 and <= (double)BillingModule.HighestPrice;

    private static bool IsText(JToken token) => token.Type == JTokenType.String;

    private static bool IsListOfTexts(JToken token) => token is JArray items && items.All(IsText);

    // A language left out is shown the coins instead.
    private static bool IsTitle(JToken token) => token is JObject words
        && Languages.All(language => words[language] is null or { Type: JTokenType.String or JTokenType.Null });
}
