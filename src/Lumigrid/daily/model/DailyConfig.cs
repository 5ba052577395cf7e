using Velmora.DailyChallenge.Tutorial;
using Velmora.DailyChallenge.View;

namespace Lumigrid;

public sealed class DailyConfig
{
    /// <summary>How many months before the month of the installation can be played.</summary>
    public int _monthBeforeInstallDate = 1;

    /// <summary>Opens the calendar from the first content month instead.</summary>
    public bool _useStaticEarliestDate;

    public required int _earliestMonth;
    public required int _earliestYear;

    public required TutorContent tutorContent { get; init; }

    public required DailyColorScheme dailyColorScheme { get; init; }

    public DateTime staticEarliestDate => new(_earliestYear, _earliestMonth, 1);
}
