/*
 * Ties a month's data to the view that draws it, so that a deck can reuse the page for another
 * month by calling Init again. Until the first Init the dates and counts throw; the width comes
 * from the view.
 */
namespace Velmora.DailyChallenge.View;

/// <summary>One page of the month pager.</summary>
public sealed class MonthController : Component
{
    public required MonthView monthView { get; init; }

    public DateTime firstDate => Month.firstDate;
    public DateTime lastDate => Month.lastDate;
    public bool isComplete => Month.isComplete;
    public int levelsCompletes => Month.levelsCompletes;
    public int levelsTotal => Month.levelsTotal;
    public float width => monthView.width;

    private MonthData Month { get => field ?? throw new InvalidOperationException("The page has no month yet."); set; }

    public void Init(DCData data, DateTime month, float pageWidth)
    {
        // The new month replaces the old one before the view draws it.
        Month = new MonthData(data, month);
        monthView.UpdateStatus(data, Month, pageWidth);
    }

    public void ShowView() => monthView.Show();

    public void HideView() => monthView.Hide();
}
