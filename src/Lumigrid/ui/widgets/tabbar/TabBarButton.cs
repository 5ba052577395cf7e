namespace Lumigrid;

/// <summary>One tab of the <see cref="TabBarView"/>.</summary>
public sealed class TabBarButton : Component
{
    private TabBarView.TabBarState _currentState;
    private bool _playSound;

    public required TabBarView.TabBarState MatchingState { get; init; }
    public required Image Icon { get; init; }
    public required Label Text { get; init; }

    /// <summary>Raised by a click, unless this tab is the one shown.</summary>
    public Signal Chosen { get; } = new();

    public void Set(Color color, TabBarView.TabBarState currentState, bool playSound)
    {
        Icon.Color = Text.Color = color;
        (_currentState, _playSound) = (currentState, playSound);
    }

    public void OnClick()
    {
        if (_playSound)
        {
            MenuController.PlayButtonSound();
        }

        if (_currentState != MatchingState)
        {
            Chosen.Invoke();
        }
    }
}
