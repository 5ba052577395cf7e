using Quiltor;

namespace Lumigrid.Tests;

public sealed partial class TestGame
{
    public MenuGameFinished WinScreen
    {
        get
        {
            App.MakeCurrent();
            return MenuController.Instance.Stack.OfType<MenuGameFinished>().LastOrDefault()
                ?? throw new DriverException("Nothing has been won.");
        }
    }

    /// <summary>Sits out the reveal, after which the win screen brings up its buttons, a question or an advert.</summary>
    public TestGame AwaitReveal()
    {
        WaitUntil(() => MenuController.Instance.CurrentScreen is MenuGameFinished);
        for (var screen = WinScreen; screen.IsAppearing;)
        {
            Skip(TimeSpan.FromSeconds(0.1));
        }

        return this;
    }

    /// <summary>From the last click of a picture to the win screen's buttons. The coins have yet to fly.</summary>
    public TestGame AwaitWinButtons()
    {
        AwaitReveal().WaitUntil(() => WinScreen.IsAnimationComplete);
        return this;
    }

    /// <summary>
    /// From the last click of a picture to wherever Continue leads, for a win that brings no gift and no question.
    /// </summary>
    public TestGame ContinueFromWin() => AwaitWinButtons().Tap("Win continue").Settle();

    /// <summary>The same by the button that leads to the start screen.</summary>
    public TestGame LeaveWinForMenu() => AwaitWinButtons().Tap("Win menu").Settle();
}
