/*
 * Describes an event level without picture or saved game: progress reads 0 and SetSavedGame keeps
 * nothing.
 */
using Quiltor;

namespace CustomEvent;

public sealed class EventLevelInfo
{
    public float Progress => 0;

    public string? GetSavedGame() => null;

    public LiveSeasonalEventPassport Event { get; } = new();
    public int LevelNum => 1;

    public PictureData? PictureInfo() => null;

    public void SetSavedGame(string? savedGame, float progress)
    {
    }
}
