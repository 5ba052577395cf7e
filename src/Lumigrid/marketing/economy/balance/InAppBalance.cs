using Newtonsoft.Json;
using Velmora.Json;

namespace Lumigrid;

/// <summary>What play earns and what things cost. It is written as one flat JSON object and never changes once read.</summary>
[JsonConverter(typeof(FlatConverter))]
public sealed partial class InAppBalance
{
    private readonly string _json;

    private InAppBalance(string json, InAppEconomics economics, InAppStarterPack starterPack) =>
        (_json, Economics, StarterPack) = (json, economics, starterPack);

    public InAppEconomics Economics { get; }
    public InAppStarterPack StarterPack { get; }
    public InAppProgressBarMotivation ProgressBarMotivation { get; private init; } = new([], 0);
    public InAppBankFreeCoins FreeCoins { get; private init; } = new();
    public InAppBankPack[] BankPacks { get; private init; } = [];

    /// <summary>True when every part could be read. Otherwise the balance is absent, or its unreadable parts are empty.</summary>
    public static bool FromJson(string? json, out InAppBalance? balance)
    {
        balance = null;
        if (string.IsNullOrEmpty(json))
        {
            return false;
        }

        try
        {
            if (StrictJson.Read<InAppEconomics>(json) is not { } economics
                || StrictJson.Read<InAppStarterPack>(json) is not { } starterPack
                || StrictJson.Read<OrderedDictionary<string, string>>(json) is not { } values)
            {
                return false;
            }

            if (FirstOutOfRange(economics, starterPack) is { } faulty)
            {
                D.LogError(D.Tag.Config, $"Couldn't parse in-app settings:\n\"{faulty}\" is below 0, or endless.");
                return false;
            }

            // Not short-circuited, so that one reading logs every faulty part.
            var isWhole = InAppProgressBarMotivation.FromJson(values, out var motivation)
                & InAppBankFreeCoins.FromJson(values, out var freeCoins)
                & InAppBankPack.FromJson(values, out var packs);
            balance = new InAppBalance(json, economics, starterPack)
            {
                ProgressBarMotivation = motivation ?? new([], 0),
                FreeCoins = freeCoins ?? new(),
                BankPacks = packs,
            };
            return isWhole;
        }
        catch (JsonException exception)
        {
            D.LogError(D.Tag.Config, "Couldn't parse in-app settings:", exception);
            return false;
        }
    }

    // A price below 0 would make its item free and show a price below 0, a grant below 0 is shown but never taken, and
    // an offer of endless hours never ends.
    private static string? FirstOutOfRange(InAppEconomics economics, InAppStarterPack starterPack) =>
        new (string Key, double Value)[]
        {
            ("start_coins", economics.StartCoins),
            ("level_completed_coins", economics.LevelCompletedCoins),
            ("win_screen_coins", economics.WinScreenCoins),
            ("out_of_lives_price", economics.OutOfLivesPrice),
            ("hint_price", economics.HintPrice),
            ("starter_pack_coins", starterPack.Coins),
            ("starter_pack_lives", starterPack.Lives),
            ("starter_pack_time", starterPack.Time),
        }.FirstOrDefault(member => !(member.Value >= 0 && double.IsFinite(member.Value))).Key;

    public sealed record InAppEconomics(
        [JsonProperty("start_coins")] int StartCoins,
        [JsonProperty("level_completed_coins")] int LevelCompletedCoins,
        [JsonProperty("win_screen_coins")] int WinScreenCoins,
        [JsonProperty("out_of_lives_price")] int OutOfLivesPrice,
        [JsonProperty("hint_price")] int HintPrice);

    /// <param name="Coins">Granted by the pack.</param>
    /// <param name="Lives">Bonus lives granted by the pack.</param>
    /// <param name="Time">The hours for which the offer stands.</param>
    public sealed record InAppStarterPack(
        [JsonProperty("starter_pack_coins")] int Coins,
        [JsonProperty("starter_pack_lives")] int Lives,
        [JsonProperty("starter_pack_time")] float Time);
}
