namespace CustomEvent;

public sealed class EventLevelInfo
{
    public void SetSavedGame(string? savedGame, float progress)
    {
    }
}
