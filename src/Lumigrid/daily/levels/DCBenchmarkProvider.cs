using Newtonsoft.Json;
using Velmora.Config;

namespace Lumigrid;

/// <summary>Chooses the benchmark that fits what the player has solved lately.</summary>
public sealed class DCBenchmarkProvider(
    DCBenchmark[] initialBenchmarks, DCBenchmark unknownBenchmark, float defaultTreshold = 0.2f)
{
    public const string UnknownBenchmarkName = "dc_unknown";
    public const string BenchmarkTresholdName = "dc_benchmark";
    public const string BenchmarksKey = "DAILY_CHALLENGE_BENCHMARKS";
    public const string TresholdKey = "DAILY_CHALLENGE_BENCHMARK_TRESHOLD";
    public const string UnknownBenchmarkKey = "DAILY_CHALLENGE_UNKNOWN_BENCHMARK";
    public const int MinCompleted = 3;

    public static readonly IReadOnlyList<string> BenchmarkNames = ["dc_easy", "dc_medium", "dc_hard"];

    private DCBenchmark[] _benchmarks = initialBenchmarks;
    private DCBenchmark _uBenchmark = unknownBenchmark;
    private readonly float _shippedTreshold = defaultTreshold;
    private float _treshold = defaultTreshold;
    private bool _inited;
    private bool _gotConfig;

    /// <summary>Starts from the last run's remote values.</summary>
    public DCBenchmarkProvider Init()
    {
        if (!_inited)
        {
            _inited = true;
            _treshold = Threshold(Stored(TresholdKey, _treshold));
            _uBenchmark = Stored(UnknownBenchmarkKey, _uBenchmark);

            // A damaged preference may name fewer benchmarks than there are main difficulties, or empty ones.
            var stored = Stored<DCBenchmark?[]>(BenchmarksKey, _benchmarks);
            _benchmarks = stored.Length >= BenchmarkNames.Count && !stored.Contains(null)
                ? [.. stored.OfType<DCBenchmark>()]
                : _benchmarks;
        }

        return this;
    }

    /// <param name="completedLevels">Counts by difficulty.</param>
    public DCBenchmark GetBenchmark(int[] completedLevels)
    {
        _gotConfig = _gotConfig || TryApplyConfig();
        return completedLevels.SaturatingSum() < MinCompleted
            ? _uBenchmark
            : _benchmarks[Math.Min(MainDifficulty(completedLevels), _benchmarks.Length - 1)];
    }

    // The remote documents may hold any number of weights, written here longer than they came; as the configuration's
    // texts, one past many times any real one is used but not kept, which could take the preferences past what a start
    // reads and lose them whole.
    private static void Keep(string key, object value)
    {
        var json = JsonConvert.SerializeObject(value);
        if (json.Length > StoredConfig.MostKeptLength)
        {
            D.LogWarning(D.Tag.Config, $"{key} is not kept for the next start: it is longer than {StoredConfig.MostKeptLength} letters");
            return;
        }

        Prefs.SetString(key, json);
    }

    private static T Stored<T>(string key, T fallback)
    {
        try
        {
            return Prefs.HasKey(key) ? JsonConvert.DeserializeObject<T>(Prefs.GetString(key)) ?? fallback : fallback;
        }
        catch (JsonException exception)
        {
            D.LogWarning(D.Tag.Config, $"{key} is damaged: {exception.Message}");
            return fallback;
        }
    }

    // A share of the count of the harder difficulty; not a number, or beyond a share, would change which one wins.
    private float Threshold(float value) => ConfigNumbers.Within(value, _shippedTreshold, 0, 1);

    private static DCBenchmark Remote(string name, DCBenchmark inUse) =>
        new(name, LumigridConfigController.GetCustomConfigValue(name, inUse.DifficultyProbabilities));

    // A harder difficulty wins when it comes close, so a chain of close counts leans towards the hard end.
    private int MainDifficulty(int[] counts)
    {
        var (main, reference) = (counts.Length, 1);
        foreach (var (difficulty, count) in counts.Index())
        {
            if (count >= reference || (float)count / reference >= 1 - _treshold)
            {
                (main, reference) = (difficulty, count);
            }
        }

        return main;
    }

    private bool TryApplyConfig()
    {
        try
        {
            (_benchmarks, _treshold, _uBenchmark) = (
                BenchmarkNames.Select((name, index) => Remote(name, _benchmarks[index])).ToArray(),
                Threshold(LumigridConfigController.GetConfigValue(BenchmarkTresholdName, _treshold)),
                Remote(UnknownBenchmarkName, _uBenchmark));
            Keep(BenchmarksKey, _benchmarks);
            Keep(TresholdKey, _treshold);
            Keep(UnknownBenchmarkKey, _uBenchmark);
            return true;
        }
        catch (Exception exception)
        {
            D.LogError(D.Tag.Config, $"Error occured while getting config: {exception.Message}. \n{exception.StackTrace}");
            return false;
        }
    }
}
