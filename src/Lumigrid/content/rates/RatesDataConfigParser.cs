/*
 * Turns the config text into a RatesConfig. Parse cuts the text into entries and folds them over
 * the defaults, so a later entry for a width replaces an earlier one. WithEntry reads both ranges
 * of an entry through GetConfigMinMaxInt, whose exceptions end the fold and are caught in Parse.
 */
using System.Globalization;
using static Controllers.Feature.Rates.Config.RatesData;

namespace Controllers.Feature.Rates.Config;

/// <summary>Reads ranges written as "5:{90|99},{1000|1500};def:{75|95},{1000|1500}": a width, its wins and its lives.</summary>
public static class RatesDataConfigParser
{
    /// <summary>One bad entry leaves every range at its default.</summary>
    public static RatesConfig Parse(string text)
    {
        try
        {
            // A piece without exactly one colon is skipped, not refused, which lets the text end
            // in a semicolon.
            return text.Replace("\"", "").Split(';')
                .Select(entry => entry.Split(':'))
                .Where(parts => parts.Length == 2)
                .Aggregate(new RatesConfig(), (config, parts) => WithEntry(config, parts[0], parts[1]));
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Log.Error("Cannot parse config! Reason: " + exception.Message);
            return new RatesConfig();
        }
    }

    public static (int Min, int Max) GetConfigMinMaxInt(string? text)
    {
        // The outer two characters are dropped unseen: "{90|99}" gives "90|99". "{}" passes here,
        // but fails at the split below.
        if (text is not [_, .. var inner, _])
        {
            throw new FormatException($"String {text} length < 2");
        }

        return inner.Split('|') is [var min, var max]
            ? (int.Parse(min, CultureInfo.InvariantCulture), int.Parse(max, CultureInfo.InvariantCulture))
            : throw new FormatException($"String {inner} length != 2");
    }

    private static RatesConfig WithEntry(RatesConfig config, string key, string value)
    {
        var ranges = value.Split(',');
        // Without a comma there is no second range; the null is then refused with a
        // FormatException, which Parse catches.
        var (wins, lives) = (GetConfigMinMaxInt(ranges[0]), GetConfigMinMaxInt(ranges.ElementAtOrDefault(1)));
        return key switch
        {
            "5" => config with { WinsX5 = wins, LivesX5 = lives },
            "10" => config with { WinsX10 = wins, LivesX10 = lives },
            "15" => config with { WinsX15 = wins, LivesX15 = lives },
            "20" => config with { WinsX20 = wins, LivesX20 = lives },
            _ => config with { WinsDef = wins, LivesDef = lives },
        };
    }
}
