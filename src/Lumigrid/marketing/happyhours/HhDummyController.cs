/*
 * Answers every happy-hours query with a fixed value: mode Default, no bonus lives, and
 * DateTime.MinValue as the last finish.
 */
namespace Controllers.HappyHours;

/// <summary>Happy hours that never start.</summary>
public sealed class HhDummyController : IHhController
{
    public DateTime HhLastRoundFinishDate => DateTime.MinValue;
    public bool IsHhStarted => false;
    public bool IsFinishPopUp => false;
    public HhMode HeartsModeForGame => HhMode.Default;
    public HhMode HappyHoursMode => HhMode.Default;
    public int BonusLivesCountForNewGame => 0;

    public bool CanStartHhEvent(HhType type) => false;

    /// <summary>
    /// The callback is not invoked, so nothing may depend on it.
    /// </summary>
    public void ShowStartHhPopUp(Action? callback)
    {
    }

    public void TryShowFinishHhPopUp()
    {
    }
}
