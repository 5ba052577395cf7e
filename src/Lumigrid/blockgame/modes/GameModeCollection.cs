namespace KwadriGameCore;

public static class GameModeCollection
{
    /// <summary>A mode's name is the key of its stored state and the start of its file names.</summary>
    public enum Value
    {
        Default = 1,
        Tutorial = 2,
    }
}
