namespace KwadriGameCore;

public static class GameModeCollection
{
    /// <summary>
    /// A mode's name is the key of its stored state and the start of its file names. Marked as flags so that its names
    /// are paired with its values, which start at 1.
    /// </summary>
    [Flags]
    public enum Value
    {
        Default = 1,
        Tutorial = 2,
    }
}
