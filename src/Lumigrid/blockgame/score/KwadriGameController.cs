/*
 * Subscribes to the score manager on construction and sends each change to the view last given to
 * Init, as a later score rather than a first one; until there is a view, changes and the continue
 * flag are dropped.
 */
using KwadriGameCore;
using Kwadrino.Temp.DI;

namespace ProjectUI;

/// <summary>Passes the run's score on to whichever score display exists.</summary>
public sealed class KwadriGameController
{
    private readonly ExtendedGameConditionController? _conditionController =
        KwadrinoContext.GetInstance<ExtendedGameConditionController>();

    private GameWindowView? _view;

    public KwadriGameController() => _conditionController?.ScoreManager?.Subscribe(OnChangeScore);

    public void Init(GameWindowView view) => _view = view;

    public void SetContinueGame(bool continued) => _view?.SetContinueGame(continued);

    private void OnChangeScore(ScoreData scoreData) => _view?.SetScores(scoreData, initial: false);
}
