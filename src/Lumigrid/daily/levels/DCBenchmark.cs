/*
 * Holds a named list of weights, one per difficulty, and draws a difficulty from it at random. The
 * weights are serialised, so a benchmark can be stored and read back.
 */
using Controllers.Feature.Goals;
using Newtonsoft.Json;

namespace Lumigrid;

/// <summary>How likely each difficulty is for one kind of player.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DCBenchmark
{
    [JsonProperty]
    private readonly float[] _difficultyProbabilities;

    [JsonProperty]
    private readonly string _name;

    public DCBenchmark(string name, float[] probabilities) => (_name, _difficultyProbabilities) = (name, probabilities);

    [JsonConstructor]
    private DCBenchmark()
        : this("", [])
    {
    }

    [JsonProperty]
    public string Name => _name;

    public float[] DifficultyProbabilities => _difficultyProbabilities;

    public int GetDifficulty()
    {
        if (!DayGoal.IsAnyDcDone)
        {
            return (int)GameData.Difficulty.medium;
        }

        // The draw is scaled to the sum, so weights need not add up to 1: with 1, 2, 1 a draw of
        // 2.5 passes 1 and stops at 3, giving index 1.
        var (drawn, reached) = (Rng.Range(0, DifficultyProbabilities.Sum()), 0f);
        foreach (var (index, weight) in DifficultyProbabilities.Index())
        {
            reached += weight;
            if (reached >= drawn)
            {
                return index;
            }
        }

        // Reached when there are no weights, which gives 0, or when rounding leaves the running
        // sum below the draw.
        return Math.Max(0, DifficultyProbabilities.Length - 1);
    }
}
