using Kwadrino.Temp.DI;
using Velmora.DataManagement;

namespace KwadriGameCore;

/// <summary>The running score and the best one, both read from and written to the store at each use.</summary>
public sealed class DefaultScoreManager : IScoreManager
{
    private const string ScoreKey = "9x9.SavedScore";
    private const string BestScoreKey = "DefaultDifficultyBestScoreData";
    private const string AlternativeBestScoreKey = "9x9.BestScore";
    private const string ReportKey = "9x9.LastReportedToGameCenterScore";
    private const int NothingToReport = -1;

    private readonly IDataProvider _dataProvider;
    private readonly bool _isDifficultyBestScore;

    public DefaultScoreManager() =>
        (_dataProvider, _isDifficultyBestScore) = (KwadrinoContext.GetInstance<IDataProvider>()!, true);

    private event Action<ScoreData>? OnChangeScore;

    public int BestScore => _isDifficultyBestScore ? GetBestScore() : Prefs.GetInt(AlternativeBestScoreKey);
    public bool IsNewBest => Score > BestScore;

    private static int Score
    {
        get => Prefs.GetInt(ScoreKey);
        set => Prefs.SetInt(ScoreKey, value);
    }

    public void Subscribe(Action<ScoreData> onChangeScore)
    {
        OnChangeScore += onChangeScore;
        GameLoader.OnAppFocus += _ => TryReportScore();
    }

    public void ResetScore() => Score = 0;

    public void AddScore(int count)
    {
        Score = Score.Plus(count);
        OnChangeScore?.Invoke(GetScoreData());
    }

    /// <summary>With no best stored yet there is no record to beat. A pause stores one, which the rest of the game may beat.</summary>
    public ScoreData GetScoreData() => new(Score, BestScore, BestScore != 0 && IsNewBest);

    public void UpdateBestScore()
    {
        if (IsNewBest)
        {
            SetBestScore(Score);
            UpdateBestScoreInLeaderboard(Score);
            Prefs.Save();
        }
    }

    public int GetBestScore() => _dataProvider.GetValue(BestScoreKey, 0);

    public void SetBestScore(int score) => _dataProvider.SetValue(BestScoreKey, score);

    private static void UpdateBestScoreInLeaderboard(int bestScore)
    {
        Prefs.SetInt(ReportKey, Math.Max(bestScore, Prefs.GetInt(ReportKey, NothingToReport)));
        TryReportScore();
    }

    // This platform has no leaderboard, so a report that is due is simply struck off.
    private static void TryReportScore()
    {
        if (Prefs.GetInt(ReportKey, NothingToReport) >= 1)
        {
            Prefs.SetInt(ReportKey, NothingToReport);
        }
    }
}
