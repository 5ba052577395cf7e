namespace CustomEvent;

public sealed partial class UniversalSeasonalEventController
{
    public sealed partial class EventInfo
    {
        /// <summary>
        /// The most levels a map screen can show. Spread along the road, more markers stand so close at its bends that one
        /// covers the one before it, and that level takes no click: from 62 the map is stuck, however it is scrolled. Long
        /// before memory runs out the screen also stops: ten thousand markers take 0.4 s to open and 7 ms every frame, a
        /// hundred thousand 6 s and 70 ms with 0.7 GB held, and a million do not open.
        /// </summary>
        public const int MostLevels = 60;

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

        /// <summary>
        /// Below 0 is no count. A map of more levels than a screen can show could not be played, so it has none; the model and the
        /// screen both keep to this.
        /// </summary>
        public static int Buildable(int count)
        {
            if (count > MostLevels)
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
