/*
 * Keeps, for each picture width, the two ranges from which RatesData draws a figure when its table
 * has none to give. RatesDataConfigParser starts from the defaults and swaps in a width's pair
 * through `with`, so a width that the config text leaves out keeps its default.
 */
namespace Controllers.Feature.Rates.Config;

public static partial class RatesData
{
    /// <summary>The ranges of the made-up figures, by picture width. A range excludes its upper end.</summary>
    public sealed record RatesConfig
    {
        private static readonly (int, int) DefaultLives = (1_000_000, 1_500_000);

        public (int Min, int Max) WinsX5 { get; init; } = (90, 99);
        public (int Min, int Max) LivesX5 { get; init; } = DefaultLives;
        public (int Min, int Max) WinsX10 { get; init; } = (85, 99);
        public (int Min, int Max) LivesX10 { get; init; } = DefaultLives;
        public (int Min, int Max) WinsX15 { get; init; } = (85, 95);
        public (int Min, int Max) LivesX15 { get; init; } = DefaultLives;
        public (int Min, int Max) WinsX20 { get; init; } = (80, 95);
        public (int Min, int Max) LivesX20 { get; init; } = DefaultLives;
        public (int Min, int Max) WinsDef { get; init; } = (75, 95);
        public (int Min, int Max) LivesDef { get; init; } = DefaultLives;

        /// <summary>
        /// Widths match exactly, with no rounding to the nearest: 5 has its own pair, while 12 or
        /// 25 takes the Def pair.
        /// </summary>
        public ((int Min, int Max) Wins, (int Min, int Max) Lives) ForWidth(int width) => width switch
        {
            5 => (WinsX5, LivesX5),
            10 => (WinsX10, LivesX10),
            15 => (WinsX15, LivesX15),
            20 => (WinsX20, LivesX20),
            _ => (WinsDef, LivesDef),
        };
    }
}
