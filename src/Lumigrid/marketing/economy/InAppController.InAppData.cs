/*
 * Keeps the offers' numbers, flags and times in one preference, as a dictionary from key to JSON
 * text. The dictionary is loaded once, on construction; a getter parses its text anew, and a
 * setter changes the entry and then writes the whole dictionary back. Getters pass through Text,
 * which supplies the default for a missing key, and numbers and flags then through Read, which
 * turns empty or malformed JSON into the fallback.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Lumigrid;

public sealed partial class InAppController
{
    /// <summary>One preference holding a JSON object, each of whose values is a string with JSON inside.</summary>
    private sealed class InAppData(string preference)
    {
        private readonly Dictionary<string, string> _data = Read(Prefs.GetString(preference), new Dictionary<string, string>());

        public int Get(string key, int fallback) => Read(Text(key, JsonConvert.ToString(fallback)), fallback);

        /// <summary>
        /// Flags are stored as 1 or 0, and a number above 0 reads as true.
        /// </summary>
        public bool Get(string key, bool fallback) => Get(key, fallback ? 1 : 0) > 0;

        public DateTime Get(string key, DateTime fallback)
        {
            // A text with an offset is turned into UTC here, so 10:00+03:00 becomes 07:00 UTC and
            // goes through Clock.ToLocal below. A text without one, such as the stored
            // DateTime.MinValue, comes back unchanged.
            var text = Text(key, ToJson(fallback))?.Trim('"');
            if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var time))
            {
                return fallback;
            }

            return time.Kind == DateTimeKind.Utc ? Clock.ToLocal(time) : time;
        }

        public void Set(string key, int value) => Store(key, JsonConvert.ToString(value));

        public void Set(string key, bool value) => Set(key, value ? 1 : 0);

        public void Set(string key, DateTime value) => Store(key, ToJson(value));

        /// <summary>
        /// DateTime.MinValue is written without an offset, because a zone ahead of UTC would push
        /// it before the first representable moment and the DateTimeOffset constructor would throw.
        /// </summary>
        private static string ToJson(DateTime local) => local == DateTime.MinValue
            ? JsonConvert.ToString(local)
            : JsonConvert.ToString(new DateTimeOffset(local, Clock.Zone.GetUtcOffset(local)));

        private static T Read<T>(string? json, T fallback)
        {
            try
            {
                return string.IsNullOrEmpty(json) ? fallback : JsonConvert.DeserializeObject<T>(json) ?? fallback;
            }
            catch (JsonException exception)
            {
                D.LogError("The stored state of the offers is unreadable.", exception);
                return fallback;
            }
        }

        /// <summary>A default, once read, is kept, and saved with the next change.</summary>
        private string? Text(string key, string fallback) => _data.TryAdd(key, fallback) ? fallback : _data[key];

        private void Store(string key, string json)
        {
            _data[key] = json;
            Prefs.SetString(preference, JsonConvert.SerializeObject(_data));
        }
    }
}
