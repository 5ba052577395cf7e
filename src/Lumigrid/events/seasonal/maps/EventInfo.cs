using System.Globalization;
using Newtonsoft.Json;

namespace CustomEvent;

public sealed partial class UniversalSeasonalEventController
{
    /// <summary>One entry of "seasonals": four texts in a small language of their own.</summary>
    /// <param name="settings">Such as <c>id:12;start:01032021;end:14032021;medal:globe</c>.</param>
    /// <param name="rules">Each key's first picture and step, such as <c>e:120:1;de:1:1</c>.</param>
    /// <param name="pattern">The keys in turn and the number of levels, such as <c>e,e,de;40</c>.</param>
    /// <param name="awards">Such as <c>b:10;s,uh_30:20</c>.</param>
    public sealed partial class EventInfo(
        [JsonProperty("settings")] string? settings,
        [JsonProperty("levels_rules")] string? rules,
        [JsonProperty("levels_pattern")] string? pattern,
        [JsonProperty("awards")] string? awards)
    {
        private const string UnlimitedHintsMark = "uh_";

        // A member the entry lacks reads as nothing: left null, it would stop the game at start.
        private readonly string _dates = settings ?? "";
        private readonly string _rules = rules ?? "";
        private readonly string _pattern = pattern ?? "";
        private readonly string _awards = awards ?? "";

        public string Id { get; private set; } = "0";

        /// <summary>The medal's motif, from 1.</summary>
        public int Medal { get; private set; }

        public DateTime StartDate { get; private set; }

        public DateTime EndDate { get; private set; }

        public CommonData CommonData { get; private set; } = new() { _eventId = "" };

        public IReadOnlyList<Award> Awards { get; private set; } = [];

        public EventInfo Initialize(CommonData commonData)
        {
            CommonData = commonData;
            ParseSettings();
            ParseContentRefs();
            ParseAwards();
            return this;
        }

        internal static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

        private static Award? ParseAward(string entry)
        {
            var parts = entry.Split(':');
            if (Number(parts[^1]) is not { } level)
            {
                D.LogError($"Error while parsing awards: {entry}");
                return null;
            }

            var items = parts[0].Split(',');
            var hints = Array.Find(items, item => item.StartsWith(UnlimitedHintsMark, StringComparison.Ordinal));
            return new Award(level, items[0], hints is null ? -1 : Number(hints[UnlimitedHintsMark.Length..]) ?? 0);
        }

        private void ParseAwards() => Awards = [.. _awards.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(ParseAward).OfType<Award>()];

        /// <param name="Level">The level that earns it, from 1; 0 or below gives it as the map opens.</param>
        /// <param name="Type">"b", "s" or "g".</param>
        /// <param name="UnlimitedHintsInterval">Minutes; -1 for none.</param>
        public sealed record Award(int Level, string Type, int UnlimitedHintsInterval);
    }
}
