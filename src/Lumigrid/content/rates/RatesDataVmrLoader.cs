/*
 * Loads the table of solved rates that RatesData consults. LoadDataVmr gives ServerAssetController
 * a check for the file and a callback that parses it and passes the table on. The check and the
 * parser share Read, which reports a broken file through its IsWhole result and still returns the
 * rows before the break.
 */
namespace Controllers.Feature.Rates.Config;

/// <summary>Reads the win-rate table: records of a length-prefixed name, a percent byte and a 32-bit count of lives.</summary>
public static class RatesDataVmrLoader
{
    /// <summary>
    /// Once a file has passed, the parser skips its own check for the rest of the run; before that,
    /// a file that fails gives an empty table.
    /// </summary>
    private static readonly RunLocal<bool> _checkIsPassed = new();

    public static void LoadDataVmr(
        string fileName, Version version, string configKey, Action<Dictionary<string, (int Percent, int Lives)>> onComplete) =>
        new ServerAssetController(fileName, version, configKey, GameLoader.Coroutiner)
            .ConfigureAsset(CheckVmrFile, (_, path) => onComplete(ParseDataToDictionary(path)));

    /// <summary>
    /// A row at fault is logged with its number, counted from 1. A file with no rows passes.
    /// </summary>
    public static bool CheckVmrFile(string path)
    {
        var (rows, isWhole) = Read(path);
        foreach (var (index, row) in rows.Index())
        {
            if (row.Fault is { } fault)
            {
                D.LogWarning($"[CustomRates] Line {index + 1}: {fault}");
                return false;
            }
        }

        _checkIsPassed.Value |= isWhole;
        return isWhole;
    }

    /// <summary>The records up to the first one that is cut short or repeats a name.</summary>
    public static Dictionary<string, (int Percent, int Lives)> ParseDataToDictionary(string path)
    {
        Dictionary<string, (int, int)> table = [];
        foreach (var row in _checkIsPassed.Value || CheckVmrFile(path) ? Read(path).Rows : [])
        {
            if (!table.TryAdd(row.Name, (row.Percent, row.Lives)))
            {
                break;
            }
        }

        return table;
    }

    private static (List<Row> Rows, bool IsWhole) Read(string path)
    {
        List<Row> rows = [];
        try
        {
            using var reader = new BinaryReader(new MemoryStream(SafeFile.ReadAll(path)));
            while (reader.BaseStream.Position < reader.BaseStream.Length)
            {
                // Arguments are evaluated from left to right, so their order here is the order of
                // the fields in the file.
                rows.Add(new Row(reader.ReadString(), reader.ReadByte(), reader.ReadInt32()));
            }

            return (rows, true);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception) || exception is FormatException)
        {
            return (rows, false);
        }
    }

    private readonly record struct Row(string Name, int Percent, int Lives)
    {
        /// <summary>
        /// The first arm that matches names the fault. Zero lives is allowed, and GetLivesBought
        /// then draws a figure instead.
        /// </summary>
        public string? Fault => this switch
        {
            { Name: "" } => "Corrupted name",
            { Percent: < 1 or > 100 } => "Percents is not in range",
            { Lives: < 0 } => "Lives bellow 0",
            _ => null,
        };
    }
}
