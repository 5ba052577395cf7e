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
        SetContinueGame(false);
        FinishGame();
    }

    // The result is taken now and kept for the windows: an interstitial or a pause stores the best score, after which the
    // score manager no longer shows a record as one.
    private void FinishGame()
    {
        _gameConditionController?.FinishGame();
        CalculateScoreData();
        Tween.After(PauseBeforeEnding, () =>
        {
            ShowPreGameOverWindow(ShowGameOverWindow);
            _gameConditionController?.SaveGame();
        }).WithTarget(this);
    }

    private void ShowPreGameOverWindow(Action completed)
    {
        var isNewBest = _scoreData.IsNewBest;

        // The tutorial, opened from the settings, takes the capture over and is gone by now: without this screen taking
        // it back, no picture would be taken, and the transition would fade over none or over an earlier screen's.
        BackgroundBlurController.Init(this);
        BackgroundBlurController.MakeBluredTexture(StartAnimation, BlurRadius);

        void StartAnimation()
        {
            preGameOverWindow.Node.SetActive(true);
            var current = _gameConditionController?.ScoreManager?.GetScoreData() ?? _scoreData;
            preGameOverWindow.StartAnimation(current, isNewBest, isNewBest, ShowAdvert);
        }

        void ShowAdvert()
        {
            if (!Marketing.Instance.TryShowInterstitial(this, "game_finish_kwadri", completed))
            {
                completed();
            }
        }
    }

    private void ShowGameOverWindow()
    {
        gameOverWindow.Node.SetActive(true);
        gameOverWindow.Init(_scoreData);
        UpdateBestScore();
    }
}
