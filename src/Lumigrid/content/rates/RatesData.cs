/*
 * Answers what share of players solved a picture and how many lives they bought. Both getters look
 * up the picture's name key in the loaded table, and fall back to Draw, which hashes that key into
 * the range for the picture's width. Until Initialize has run, the ranges are the defaults of
 * RatesConfig and the table is empty, so each figure is drawn.
 */
using Quiltor;

namespace Controllers.Feature.Rates.Config;

/// <summary>
/// How other players fared on a picture: from the shipped table, or else a steady figure from a configured range.
/// </summary>
public static partial class RatesData
{
    public const string ConfigKey = "rates_config";
    public const string PackServerVersionKey = "rates_data_version";
    public const string PackName = "RatesData.vmr";

    private const string _ratesConfigDefault = "5:{90|99},{1000000|1500000};10:{85|99},{1000000|1500000};"
        + "15:{85|95},{1000000|1500000};20:{80|95},{1000000|1500000};def:{75|95},{1000000|1500000};";

    public static readonly Version LocalPackVersion = new(1, 0);

    private static readonly RunLocal<RatesConfig> _config = new(() => new RatesConfig());
    private static readonly RunLocal<Dictionary<string, (int Percent, int Lives)>> _customValues = new(() => []);

    public static void Initialize()
    {
        _config.Value = RatesDataConfigParser.Parse(LumigridConfigController.GetConfigValue(ConfigKey, _ratesConfigDefault));
        RatesDataVmrLoader.LoadDataVmr(PackName, LocalPackVersion, PackServerVersionKey, HandleParseResult);
    }

    /// <summary>The percentage of players who solved the picture.</summary>
    public static int GetWinRate(PictureData picture) => _customValues.Value.TryGetValue(GetNameKey(picture.Name), out var row)
        ? row.Percent
        : Draw(picture, _config.Value.ForWidth(picture.size.X).Wins);

    /// <summary>
    /// A row with zero lives counts as having no figure, so one is drawn, while its percent still
    /// serves GetWinRate.
    /// </summary>
    public static int GetLivesBought(PictureData picture) =>
        _customValues.Value.GetValueOrDefault(GetNameKey(picture.Name)) is { Lives: > 0 } row
            ? row.Lives
            : Draw(picture, _config.Value.ForWidth(picture.size.X).Lives);

    /// <summary>
    /// Cuts a name only at a lone dot: "12. Cat" gives "Cat", while "Cat" and "a.b.c" stay whole.
    /// </summary>
    public static string GetNameKey(string name) => name.Split('.') is [_, var key] ? key.Trim() : name;

    public static void HandleParseResult(Dictionary<string, (int Percent, int Lives)> table) => _customValues.Value = table;

    /// <summary>
    /// For (90, 99) the span is 9, so a remainder of 4 gives 94. An empty or reversed range divides
    /// by 1 and gives its Min.
    /// </summary>
    private static int Draw(PictureData picture, (int Min, int Max) range) =>
        (int)(range.Min + (HashValue.Hash(GetNameKey(picture.Name)) % Math.Max(1, (long)range.Max - range.Min)));
}
