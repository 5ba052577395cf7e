namespace KwadriGameCore;

public static class GameSettings
{
    /// <summary>The words for ever longer streaks.</summary>
    public static readonly IReadOnlyList<string> StreaksAnimInfo = ["WOW!", "COOL!", "SUPER!", "AWESOME!"];
}
