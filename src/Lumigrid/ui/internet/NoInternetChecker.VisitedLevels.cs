/*
 * Keeps the ids of opened levels in Prefs as JSON: Load reads them back, and SaveVisitedId
 * rewrites the whole list when a new one is added.
 */
using Newtonsoft.Json;

namespace Lumigrid;

public static partial class NoInternetChecker
{
    /// <summary>Every level ever opened, in order.</summary>
    [Serializable]
    public sealed class AllVisitedLevels
    {
        private const string Key = "visited_levels";

        public List<string> visited = [];

        public static AllVisitedLevels Load()
        {
            try
            {
                // Stored text that yields null gives an empty list; malformed text lands in the
                // catch and is overwritten at the next new level.
                return RecordJson.FromJson<AllVisitedLevels>(Prefs.GetString(Key)) ?? new AllVisitedLevels();
            }
            catch (JsonException exception)
            {
                D.LogWarning(D.Tag.Screens, $"The visited levels are unreadable and start over: {exception.Message}");
                return new AllVisitedLevels();
            }
        }

        public bool IsLevelVisited(string id) => visited.Contains(id);

        public int TotalOpenedLevels() => visited.Count;

        /// <returns>Whether the level is new.</returns>
        public bool SaveVisitedId(string id)
        {
            // A replayed level must not raise the count, which is measured against the limit of
            // free levels.
            if (IsLevelVisited(id))
            {
                return false;
            }

            visited.Add(id);
            Prefs.SetString(Key, RecordJson.ToJson(this));
            return true;
        }
    }
}
