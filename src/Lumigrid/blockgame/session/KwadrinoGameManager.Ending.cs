using Velmora.Utils;

namespace KwadriGameCore;

public sealed partial class KwadrinoGameManager
{
    private const float PauseBeforeEnding = 0.3f;
    private const int BlurRadius = 3;

    /// <summary>Ends the game at once, as when no piece fits, but in silence and with the banner left as it is.</summary>
    public void DefaultGameOver()
    {
        SetContinueGame(false);
        FinishGame();
    }

    private void DoGameOver()
    {
        MenuController.Instance.PlaySound(MenuController.SoundCode.NoMoreMoves);
        Marketing.Instance.HideBanner();
        FinishGame();
    }

    // The result is taken now: an interstitial or a pause stores the best score, after which a record no longer looks like one.
    private void FinishGame()
    {
        var result = Scores;
        Screen?.raycaster.Enabled = false;
        Tween.After(PauseBeforeEnding, () => ShowPreGameOverWindow(result, () => ShowGameOverWindow(result))).WithTarget(this);
    }

    private void ShowPreGameOverWindow(ScoreData result, Action completed)
    {
        // The tutorial, opened from the settings, may have taken the blur over since this screen opened.
        BackgroundBlurController.Init(this);
        BackgroundBlurController.MakeBluredTexture(StartAnimation, BlurRadius);

        void StartAnimation()
        {
            preGameOverWindow.Node.SetActive(true);
            preGameOverWindow.StartAnimation(result, result.IsNewBest, result.IsNewBest, ShowAdvert);
        }

        void ShowAdvert()
        {
            if (!Marketing.Instance.TryShowInterstitial(this, "game_finish_kwadri", completed))
            {
                completed();
            }
        }
    }

    private void ShowGameOverWindow(ScoreData result)
    {
        gameOverWindow.Node.SetActive(true);
        gameOverWindow.Init(result);
        Screen?.raycaster.Enabled = Screen.IsOnTop;

        UpdateBestScore();
    }
}
