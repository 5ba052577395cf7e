namespace Velmora.DailyChallenge.View;

public sealed class MenuDCScreen : MenuScreen
{
    public LumigridDCController? Controller => null;

    /// <summary>The hidden calendar that still awaits its destruction.</summary>
    public static Node? Current => null;
}
