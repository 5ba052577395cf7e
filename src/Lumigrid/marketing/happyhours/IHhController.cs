namespace Controllers.HappyHours;

public enum HhMode
{
    Default,

    /// <summary>Each game has a pool of bonus lives of its own.</summary>
    Bonus,

    /// <summary>Mistakes cost nothing until the round ends.</summary>
    Unlimited,
}

public enum HhType
{
    Session,
    Return,
}

/// <summary>Happy hours: rounds in which games have more lives.</summary>
public interface IHhController
{
    DateTime HhLastRoundFinishDate { get; }
    bool IsHhStarted { get; }
    bool IsFinishPopUp { get; }
    HhMode HeartsModeForGame { get; }
    HhMode HappyHoursMode { get; }
    int BonusLivesCountForNewGame { get; }

    bool CanStartHhEvent(HhType type);

    void ShowStartHhPopUp(Action? callback);

    void TryShowFinishHhPopUp();
}
