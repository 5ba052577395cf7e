/*
 * Builds the parameters of the pop-ups, pairing a PopupType with its text keys and with a function
 * that makes the page's picture. Single, Invitation and Tutorial shape the parameters, while
 * Strip, Announcement and Illustration make the nodes and run only when the page's function is
 * called. The public properties are computed, so each read builds new objects and changing one
 * list leaves the next read as it was.
 */
using static CustomEvent.LiveSeasonalEventPassport;
using static CustomEvent.SeasonalEventCards;

namespace CustomEvent;

/// <summary>The texts and pictures of the events' pop-ups.</summary>
public static class EventPopups
{
    public static CustomPopupParameters CardTutorial => Tutorial(("pick", "ce_tutorial_pick"), ("reveal", "ce_tutorial_reveal"), ("collect", "ce_tutorial_collect"));

    /// <summary>
    /// Holds no Tutorial entry: the one for cards is CardTutorial, while ForMaps carries its own.
    /// </summary>
    public static List<SeasonalEventPopup> Shared =>
    [
        new(PopupType.StartEvent, Invitation("ce_start_text")),
        new(PopupType.Reminder, Invitation("ce_reminder_text")),
        new(PopupType.EventIsOver, Single("ce_over_title", new("ce_over_text", "ce_ok", Strip))),
        new(PopupType.EventIsOverNextTime, Single("ce_over_title", new("ce_next_time_text", "ce_ok", Strip))),
        new(PopupType.Win, Single("ce_win_title", new("ce_win_text", "ce_collect", WinSlideTemplate.Build))),
        new(PopupType.ComingSoon, Single(null, new(null, "ce_ok", Announcement))),
        new(PopupType.Congratulations, Single("ce_congratulations_title", new("ce_congratulations_text", "ce_ok", Strip))),
    ];

    /// <summary>A trail wins medals, so the pop-ups that the cards' postcards would otherwise fill speak of those.</summary>
    public static List<SeasonalEventPopup> ForMaps =>
    [
        new(PopupType.StartEvent, Invitation("liveops_map_start_text")),
        new(PopupType.Reminder, Invitation("liveops_map_reminder_text")),
        new(PopupType.EventIsOver, Single("ce_over_title", new("liveops_map_over_text", "ce_ok", Strip))),
        new(PopupType.Congratulations, Single("ce_congratulations_title", new("liveops_map_congratulations_text", "ce_ok", Strip))),
        new(PopupType.Tutorial, Tutorial(("road", "liveops_map_tutorial_road"), ("medals", "liveops_map_tutorial_medals"))),
        new(PopupType.Win, Single("liveops_map_medal_title", new("liveops_map_pass_bronze", "ce_collect", WinSlideTemplate.Build))),
    ];

    private static CustomPopupParameters Single(string? title, CustomPopupPageInfo page) => new() { Title = title, Pages = [page], SupportsBackButton = true };

    /// <summary>
    /// Copies Single's result, so the page and the back button stay and only the cancel settings
    /// are added.
    /// </summary>
    private static CustomPopupParameters Invitation(string text) =>
        Single(null, new(text, "ce_play", Strip)) with { Cancelable = true, CancelText = "ce_later" };

    /// <summary>
    /// The last step is found by comparing tuples by value, so a step that repeats both the art and
    /// the text of the last one would also get "ce_got_it". Pick, reveal and collect get "ce_next",
    /// "ce_next" and "ce_got_it".
    /// </summary>
    private static CustomPopupParameters Tutorial(params (string Art, string Text)[] steps) => new()
    {
        Title = "ce_tutorial_title",
        Pages = [.. steps.Select(step => new CustomPopupPageInfo(step.Text, step == steps[^1] ? "ce_got_it" : "ce_next", () => Illustration(step.Art)))],
        SupportsBackButton = true,
    };

    private static Node Illustration(string art)
    {
        // This sprite stays in place when PostcardSlide can't compose a picture, for instance
        // because the art has no room for a postcard.
        var image = new Image { Sprite = Art.Load($"events/tutorial/{art}") }.Named(art).High(Kit.Pt(150));
        return image.With(new PostcardSlide { Image = image, Art = art }).Node;
    }

    private static Node Strip() => Panel(CardType.Card).Node;

    private static Node Announcement()
    {
        var (title, text, start) = (Kit.Heading(), Kit.Body(), Kit.Title().Colored(Palette.Primary).High(Space.Wide));
        var cards = Panel(CardType.ComingSoon);
        // The labels are needed twice: the panel reaches them through _texts, title at 0 and text
        // at 1, and they appear on the page only as its children.
        cards._texts = [title, text];
        return cards.Containing(title, text, start.With(new SeasonalEventStartText { _text = start })).Node;
    }

    /// <summary>
    /// Returns the component rather than its node, because Announcement still has to set _texts and
    /// add its labels below the strip.
    /// </summary>
    private static SeasonalEventCards Panel(CardType type)
    {
        var (cards, background) = CardStripTemplate.Build(type, Kit.Pt(96), out var postcards);
        var panel = new Node("Postcards", background, postcards.Fill()).High(Kit.Pt(144));
        return cards.With(new VerticalGroup { Spacing = Space.Medium }).Containing(panel);
    }
}
