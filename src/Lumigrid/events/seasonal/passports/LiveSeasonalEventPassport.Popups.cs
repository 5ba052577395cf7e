/*
 * Decides on, opens and reports an event's pop-ups. OpenPopup takes the content from
 * GetParamsForPopup, which a subclass may override, hangs the analytics reports on the submit and
 * cancel callbacks, notes the onboarding step, and only then opens the menu and fills its slides.
 * TypeToString supplies the name used in those reports.
 */
using System.Text.RegularExpressions;

namespace CustomEvent;

public abstract partial class LiveSeasonalEventPassport
{
    public enum PopupType
    {
        StartEvent,
        Reminder,
        Tutorial,
        EventIsOver,
        EventIsOverNextTime,
        Win,
        ComingSoon,
        Congratulations,
    }

    /// <summary>In seconds. Keep it under one: the start screen asks again every second.</summary>
    public abstract float PopupsDelay { get; }

    public abstract bool ReminderPopupEnabled { get; }

    /// <summary>
    /// State has to be read first: it may expire the event and, if everything is won, switch
    /// EventIsOverPopupEnabled off.
    /// </summary>
    public bool ShouldShowPopupIsOver =>
        State == EventState.Expired && EventIsOverPopupEnabled && Now < PostExpirationTime && !EventIsOverPopupShown;

    /// <summary>
    /// The longer text is replaced first: EventIsOverNextTime becomes "next_time", while
    /// EventIsOver has no trailing underscore and falls through to "time_over". In the other order
    /// the former would give "time_over_next_time".
    /// </summary>
    public static string TypeToString(PopupType type) => WordBreaks().Replace(type.ToString(), "_").ToLowerInvariant()
        .Replace("event_is_over_", "", StringComparison.Ordinal)
        .Replace("event_is_over", "time_over", StringComparison.Ordinal);

    public virtual CustomPopupParameters? GetParamsForPopup(PopupType type)
    {
        var shared = GameData.Instance.SEManager.CommonData;
        return type == PopupType.Tutorial ? shared.TutorialPopup : shared.GetParamsForPopup(type);
    }

    /// <summary>Opens nothing for a type that has no parameters.</summary>
    public virtual MenuCustomPopup? OpenPopup(PopupType type, Action? onSubmit = null, Action? onCancel = null)
    {
        if (GetParamsForPopup(type) is not { } parameters)
        {
            return null;
        }

        // The last page's button names the action, less its "ce_"; with no pages it is "ok".
        var action = parameters.Pages is [.., var last] ? ActionOf(last.ButtonTitle) : "ok";
        var shown = new AnalyticsData("g_event_" + TypeToString(type), action, ActionOf(parameters.CancelText));
        // Added behind the caller's own callback, so that one runs first; with none given, the
        // report is the whole callback.
        onSubmit += () => Report(shown);
        if (parameters.Cancelable)
        {
            onCancel += () => Report(shown with { Action = shown.ActionCancel });
        }

        // Comes after the parameter check, so a type without parameters moves no funnel.
        NoteOpening(type);
        var popup = MenuCustomPopup.OpenPopup(parameters, onSubmit, onCancel);
        if (type is PopupType.Reminder or PopupType.StartEvent)
        {
            popup?.SetTitle(TitleKey);
        }

        foreach (var page in Enumerable.Range(0, parameters.Pages.Count))
        {
            popup?.GetSlideObject<PostcardSlide>(page)?.Init(this);
        }

        return popup;
    }

    /// <summary>The card and map events show their own card strip on the first page.</summary>
    protected MenuCustomPopup? WithCardStrip(MenuCustomPopup? popup)
    {
        popup?.GetSlideObject<SeasonalEventCards>(0)?.Init(this);
        return popup;
    }

    private static string? ActionOf(string? textKey) => textKey?.Replace("ce_", "", StringComparison.Ordinal);

    private static void Report(AnalyticsData shown) => Marketing.Instance.FireAutoEvent("ge_screen_shown", shown);

    /// <summary>
    /// Matches the empty place between a small and a capital letter, so no letter is lost:
    /// ComingSoon becomes Coming_Soon.
    /// </summary>
    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordBreaks();

    /// <summary>
    /// The tutorial is step 4 of one funnel and step 3 of the other, so it counts only in a funnel
    /// whose counter stands at 3 or 2; a funnel that is further behind starts again from 0.
    /// </summary>
    private void NoteOpening(PopupType type)
    {
        if (type == PopupType.StartEvent)
        {
            OnBoardingStep(1);
        }
        else if (type == PopupType.Tutorial)
        {
            TutorialShown = true;
            OnBoardingStep(4);
            OnFreeBoardingStep(3);
        }
    }

    public sealed record SeasonalEventPopup(PopupType Type, CustomPopupParameters Parameters);

    public sealed record AnalyticsData(string? Type, string? Action, string? ActionCancel);
}
