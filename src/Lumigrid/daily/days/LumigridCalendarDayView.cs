/*
 * Supplies the drawing steps of CalendarDayView for a cell with a number, a progress ring and a
 * picture. The steps rely on the state, config and adjust that SetStatus has stored. A solved day
 * has a selection mark of its own, so SetSelection picks the mark by state and ShowSelection turns
 * the other off. From creation to destruction the cell also follows layout updates, to fit its
 * scale to the canvas tier.
 */
using System.Globalization;
using Velmora.DailyChallenge.View;

namespace Velmora.DailyChallenge.Lumigrid;

/// <summary>A day's number, its ring of progress and, once solved, its picture.</summary>
public class LumigridCalendarDayView : CalendarDayView
{
    /// <summary>
    /// With the sizes in DayTemplate the mark shrinks to 36 × 0.7 = 25.2 points, within the 36 - 2
    /// × 3.5 = 29 that the ring leaves free.
    /// </summary>
    private const float SelectionInsideRing = 0.7f;

    public required Label dayDate { get; init; }

    public required CalendarDayProgress progress { get; init; }

    /// <summary>The track under the ring, and its parent.</summary>
    public required Graphic progressObject { get; init; }

    public required Node completedMask { get; init; }

    /// <summary>The selection of a solved day, around its picture.</summary>
    public required Graphic completeSelection { get; init; }

    protected DailyColorScheme Scheme => config.dailyColorScheme;

    public static float GetCalendarDayScale(string tier) => tier switch
    {
        CanvasTier.TabletId => 1.05f,
        CanvasTier.TabletLandscapeId => 0.9f,
        _ => 1,
    };

    public override void UpdateView()
    {
        // Until a tier is known, the scale stays as it is.
        if (CanvasConfig.currentTier is { } tier)
        {
            Node.Scale = new Vector2(GetCalendarDayScale(tier.id));
        }
    }

    public override void SetSelection(bool selected)
    {
        ShowSelection(!selected ? null : state == CalendarDayState.Completed ? completeSelection : selectedObject);
        SetTextColor(dayDate, selected);
    }

    /// <summary>
    /// Other states keep the colour they had; the default scheme shows no number for them.
    /// </summary>
    public void SetTextColor(Graphic text, bool selected) => text.Color = state switch
    {
        CalendarDayState.Locked => Scheme.calendarTextDisable,
        CalendarDayState.Opened => selected ? Scheme.calendarTextSelected : Scheme.calendarTextUnselected,
        _ => text.Color,
    };

    protected override void SetDate(DateTime date, bool selected)
    {
        // The text is emptied, not skipped, because a reused cell would otherwise keep its former
        // number.
        dayDate.Text = adjust is { dayNumber: true } ? date.Day.ToString(CultureInfo.InvariantCulture) : "";
        dayDate.Font = state == CalendarDayState.Locked ? Scheme.fontRegular : Scheme.fontBold;
        SetTextColor(dayDate, selected);
        DCData.CheckFontToChange(dayDate);
        UpdateView();
    }

    protected override void SetProgress(CalendarDayState shownState, IDailyLevelProgress? levelProgress)
    {
        var share = levelProgress?.GetProgress() ?? 0;
        // An opened day at 0.4 gets a ring and a smaller mark; at 0, or without a record, it gets
        // neither.
        var hasRing = shownState == CalendarDayState.Opened && share > 0;
        selectedObject.Node.Scale = new Vector2(hasRing ? SelectionInsideRing : 1);
        progressObject.Colored(Scheme.progressBackColor).Node.SetActive(hasRing);
        if (hasRing)
        {
            progress.SetProgress(Scheme, share);
        }

        ShowPicture(shownState == CalendarDayState.Completed);
    }

    protected void ShowPicture(bool shown)
    {
        completedObject.Node.SetActive(shown);
        completedMask.SetActive(shown);
    }

    protected void ShowSelection(Graphic? mark)
    {
        // Null equals neither mark, so both go off.
        selectedObject.Node.SetActive(mark == selectedObject);
        completeSelection.Node.SetActive(mark == completeSelection);
        mark?.Color = Scheme.mainSkinColor;
    }

    protected override void OnCreate() => DCView.OnLayoutUpdate += UpdateView;

    /// <summary>
    /// The event belongs to the type, not to an instance, so a destroyed cell left subscribed would
    /// still be called.
    /// </summary>
    protected override void OnDestroy() => DCView.OnLayoutUpdate -= UpdateView;
}
