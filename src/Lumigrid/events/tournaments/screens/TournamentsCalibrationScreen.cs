/*
 * Tells the player how many games are left and leads on into a game or back. ConfigureMenu fills
 * in the text and attaches the handlers. Each appearance opens the tutorial if the tournaments
 * controller still asks for it. Both exits store their name in _exitActionName just before
 * SendCalibrationEvent, which reads it.
 */
using System.Globalization;
using Quiltor;
using VZ;

namespace Tournaments;

/// <summary>Says how many pictures are left to win before the leaderboard opens, and offers to play one.</summary>
public class TournamentsCalibrationScreen : MenuScreen
{
    public const string ScreenId = "TournamentsCalibrationScreen";

    public required Button _actionBtn;
    public required Button _helpBtn;

    /// <summary>The template binds it to close the screen.</summary>
    public required Button _backBtn;

    /// <summary>Its text is a format for the games left.</summary>
    public Label? _description;

    private string _exitActionName = "";

    public void ConfigureMenu(int gamesLeft)
    {
        AddListenersToButtons();
        // The label's own text is the format and the result replaces it: "{0} left" with 3 becomes
        // "3 left". Without a label nothing is formatted.
        _description?.Text = string.Format(CultureInfo.CurrentCulture, _description.Text, gamesLeft);
    }

    public override void OnAppear()
    {
        base.OnAppear();
        OnAppearFinished();
    }

    protected virtual void OnAppearFinished()
    {
        if (GameData.Instance.TournamentsController.NeedShowTutorial)
        {
            OnHelpButtonClicked();
        }
    }

    protected virtual void SendCalibrationEvent() =>
        Marketing.Instance.FireAutoEvent("g_tournament_calibration_action", _exitActionName);

    protected override void OnStart() => LocalizationManager.UpdateFontIfNeeded(_description);

    private static void OnHelpButtonClicked() => GameData.Instance.TournamentsController.ShowTutorial();

    private void AddListenersToButtons()
    {
        _helpBtn.Clicked.Clear();
        _helpBtn.Clicked.Add(OnHelpButtonClicked);
        _actionBtn.Clicked.Clear();
        _actionBtn.Clicked.Add(OnActionButtonClicked);
        // Takes off only this handler, so a repeated ConfigureMenu leaves it attached once and the
        // template's closing handler stays.
        _backBtn.Clicked.Remove(OnBackButtonClicked);
        _backBtn.Clicked.Add(OnBackButtonClicked);
    }

    private void OnActionButtonClicked()
    {
        _exitActionName = "play";
        SendCalibrationEvent();

        var game = GameData.Instance;
        // Exactly one available difficulty is played at once, without looking for a started game.
        // With none or several, a started game is resumed, and failing that the sheet offers the
        // choice.
        if (game.AvailableDifficulties is [var only])
        {
            Play(only);
        }
        else if (game.HasStartedGame(game.GameToContinue))
        {
            Play(game.GameToContinue);
        }
        else
        {
            MenuController.Instance.OpenGetMenu<MenuActionSheet>("New Game")?.Configure();
        }
    }

    private void Play(GameData.Difficulty difficulty)
    {
        GameData.Instance.CurrentDifficulty = difficulty;
        OpenMenu("Game");
    }

    private void OnBackButtonClicked()
    {
        _exitActionName = "back";
        SendCalibrationEvent();
    }
}
