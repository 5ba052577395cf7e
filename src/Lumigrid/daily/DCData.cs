/*
 * Remembers where the daily challenge was entered from; the start screen's banner sets it just
 * before opening the calendar or starting a puzzle.
 */
namespace Lumigrid;

public enum DCSource
{
    Main = 0,
    Banner = 1,
    GameScreen = 2,
}

public sealed class DCData
{
    private static readonly RunLocal<DCSource> Source = new();

    public static DCSource source => Source.Value;

    public static void SetSource(DCSource source) => Source.Value = source;
}
