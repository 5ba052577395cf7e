namespace Lumigrid;

/// <summary>Asks whether to leave the game.</summary>
public sealed class QuitPopup : MenuScreen
{
    public void Answer(bool positive)
    {
        if (positive)
        {
            GameLoader.QuitGame();
        }
        else
        {
            CloseMenu();
        }
    }

    // Quitting only sends the game to the background; the question must be gone when the player comes back.
    protected override void OnFocus(bool hasFocus)
    {
        if (MenuController.Instance.IsScreenOpened(Name))
        {
            CloseMenu();
        }
    }
}
