using KwadriGameCore;

namespace ProjectUI;

/// <summary>Passes the run's score on to whichever score display exists.</summary>
public sealed class KwadriGameController
{
    private GameWindowView? _view;

    public KwadriGameController(ExtendedGameConditionController conditionController) =>
        conditionController.ScoreManager?.Subscribe(OnChangeScore);

    public void Init(GameWindowView view) => _view = view;

    public void SetContinueGame(bool continued) => _view?.SetContinueGame(continued);

    private void OnChangeScore(ScoreData scoreData)
    {
        if (_view is { IsAlive: true })
        {
            _view.SetScores(scoreData, initial: false);
        }
    }
}
