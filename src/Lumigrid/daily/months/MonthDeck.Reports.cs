namespace Lumigrid;

// The turns to earlier months are reported once the month has come to rest, in the frame after, which has nothing to
// draw: the turn's own frame has a whole month to lay out and draw, and the next ones the glide of the cups.
public sealed partial class MonthDeck
{
    private readonly List<(int MonthDif, string By)> _reports = [];
    private Action? _sendReports;

    private void Report(int monthDif, string by) => _reports.Add((monthDif, by));

    private void SendReportsAtRest()
    {
        if (_reports.Count > 0)
        {
            App.Current.Post(_sendReports ??= SendReports);
        }
    }

    private void SendReports()
    {
        foreach (var (monthDif, by) in _reports)
        {
            _analytics.DCCalendarPreviousMonth(monthDif, by);
        }

        _reports.Clear();
    }
}
