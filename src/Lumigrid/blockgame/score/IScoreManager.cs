namespace KwadriGameCore;

public readonly record struct ScoreData(int Score, int BestScore, bool IsNewBest);

public interface IScoreManager
{
    void Subscribe(Action<ScoreData> onChangeScore);

    /// <summary>Raises no event.</summary>
    void ResetScore();

    /// <summary>Stores the score as the best, if it is.</summary>
    void UpdateBestScore();

    void AddScore(int count);

    ScoreData GetScoreData();
}
