/*
 * Keeps moments as invariant text in the shared data, under the event's name at index 1, and turns
 * them into elapsed seconds for analytics.
 */
using System.Globalization;

namespace Lumigrid;

public sealed partial class Marketing
{
    public const string TutorialStartStamp = "tutustart_tstmp";
    public const string TutorialStepStamp = "tutustep_tstmp";
    public const string LastMistakeStamp = "lastmistake_tstmp";

    private const float EarliestStamp = 0.01f;

    public void PasteTimestampForEvent(string eventName, bool toRemove = false) =>
        data[eventName, 1] = toRemove ? "" : ((float)Time.Now).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Gives the default when the stored text is no number or is below EarliestStamp.
    /// </summary>
    public float TimespanFromEvent(string eventName, float def) =>
        float.TryParse(data[eventName, 1], CultureInfo.InvariantCulture, out var stamp) && stamp >= EarliestStamp
            ? (float)Time.Now - stamp
            : def;

    /// <summary>The seconds since a timestamp, as a multiple of the precision; "0" without one.</summary>
    public string TimespanFromEventForStat(string eventName, float precision)
    {
        var seconds = TimespanFromEvent(eventName, 0);
        // With a precision of 5, 7.3 seconds become 1.46 steps, then 1, and "5" is reported. A
        // precision of zero or less skips the rounding.
        return (precision > 0 ? MathF.Round(seconds / precision) * precision : seconds).ToString(CultureInfo.InvariantCulture);
    }
}
