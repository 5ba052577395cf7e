using VZ;

namespace Velmora.DailyChallenge.View;

/// <summary>The shown month's name, its count of solved days and the arrows to its neighbours.</summary>
public sealed class MonthInfoPanel : Component
{
    public event Action<int>? OnMonthMoveRequest;

    public required Button leftArrow { get; init; }
    public required Button rightArrow { get; init; }
    public required Label txtDate { get; init; }
    public required Label txtResult { get; init; }
    public required Node statusComplete { get; init; }
    public required Node statusUncomplete { get; init; }
    public ClipPlayer? animator { get; init; }
    public float escapeDelay { get; init; }

    /// <param name="data">The model the month was built from; its texts come through the model's shared lookups.</param>
    public void SetInfo(MonthController month, DCData data)
    {
        txtDate.SetTextValue(DCData.MonthText(month.firstDate, "year", month.firstDate.Year));
        txtResult.SetTextValue($"{month.levelsCompletes}/{month.levelsTotal}");
        statusComplete.SetActive(month.isComplete);
        statusUncomplete.SetActive(!month.isComplete);
    }

    public void SwitchArrows(bool left, bool right)
    {
        leftArrow.Node.SetActive(left);
        rightArrow.Node.SetActive(right);
    }

    public void MoveLeft() => OnMonthMoveRequest?.Invoke(-1);

    public void MoveRight() => OnMonthMoveRequest?.Invoke(1);

    public void PlayEscape(float delay) => CallAfter(escapeDelay + delay, () => animator?.Play(CalendarView.EscapeClip));
}
