/*
 * Composes the label once, in OnStart, from a translated phrase, a space or line break and the
 * current event's date; without a current event the label is left as it was.
 */
using System.Globalization;
using VZ;

namespace CustomEvent;

/// <summary>Writes when the current event starts.</summary>
public sealed class SeasonalEventStartText : Component
{
    public string _textKey = "ce_event_start";
    public bool _newLine;
    public bool _upperCase;
    public required Label _text;

    /// <summary>
    /// The month is a translation key, so 25 December gives the text of dc_month_12 followed by 25.
    /// </summary>
    public static string Date(DateTime date) => $"{LocalizationManager.GetTranslation($"dc_month_{date.Month}")} {date.Day}";

    protected override void OnStart()
    {
        if (GameData.Instance.CurrentSeasonalEvent is { } current)
        {
            var start = LocalizationManager.GetTranslation(_textKey);
            _text.SetTextValue($"{(_upperCase ? start.ToUpper(CultureInfo.CurrentCulture) : start)}{(_newLine ? '\n' : ' ')}{Date(current.StartDate)}");
        }
    }
}
