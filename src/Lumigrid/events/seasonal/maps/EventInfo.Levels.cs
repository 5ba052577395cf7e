namespace CustomEvent;

public sealed partial class UniversalSeasonalEventController
{
    public sealed partial class EventInfo
    {
        // A level holds its slot in the map and its pair of key and number.
        private const long LevelBytes = 40;

        /// <summary>The levels of each container, of which only the first has any. A level whose key has no rule is empty.</summary>
        public LevelReference?[][] LevelsMap { get; private set; } = [];

        private static Rule? ParseRule(string text)
        {
            if (text.Split(':') is [var key, var first, var stride, ..] && (Number(first), Number(stride)) is ({ } start, { } step))
            {
                return new Rule(key, start, step);
            }

            D.LogError($"Error parsing rules:\n{text}");
            return null;
        }

        // Below 0 is no count. A count whose levels would not fit in the memory left to the game would end the start, and every
        // event with it, so such a map has no levels.
        private static int Buildable(int count)
        {
            if (count > Math.Min(Array.MaxLength, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / LevelBytes))
            {
                D.LogError($"Too many levels to build: {count}");
                return 0;
            }

            return Math.Max(0, count);
        }

        private void ParseContentRefs()
        {
            var sections = _pattern.Split(';');
            var keys = sections[0].Split(',');
            var known = _rules.Split(';').Select(ParseRule).OfType<Rule>().ToList();
            var levels = new LevelReference?[sections.Length > 1 ? Buildable(Number(sections[1]) ?? 0) : 0];
            var counters = new Dictionary<string, int>();
            var position = 0;
            for (var i = 0; i < levels.Length; i++)
            {
                var key = keys[position];
                if (known.Find(rule => rule.Key == key) is not { } rule)
                {
                    // The level stays empty and the pattern stays on the key, so each later level is missed the same way.
                    D.LogError($"No such rule: {key}");
                    continue;
                }

                counters[key] = counters.TryGetValue(key, out var last) ? last + rule.Step : rule.Start;
                levels[i] = new LevelReference(key, counters[key]);
                position = (position + 1) % keys.Length;
            }

            LevelsMap = [levels];
        }

        /// <param name="Key">Ends in the difficulty's letter, and starts with "d" for a daily picture.</param>
        /// <param name="Number">The picture's place in that library.</param>
        public sealed record LevelReference(string Key, int Number);

        private sealed record Rule(string Key, int Start, int Step);
    }
}
