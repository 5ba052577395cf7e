/*
 * Fills in the parameters of menu, connection and promo events. Handlers share one signature, and
 * the link is whatever the caller passes along, so the shape it must have differs from one to the
 * next. Some also change state in Marketing: the last screen, a counter or a time stamp.
 */
using Menu;

namespace Lumigrid.Catalogue;

internal static class MenuEvents
{
    private const string StartScreen = "startscreen";

    private static Marketing Hub => Marketing.Instance;

    /// <summary>Not sent again until the player has been somewhere else.</summary>
    public static void StartScreenShown(EventParams p, object? link)
    {
        // The screen left is read here, before the next line records the start screen; in the
        // reverse order the event would find itself already there and be cancelled.
        p.WithFinished().WithScreenLeft("from").CancelledIf(Marketing.GetScreenFrom() == StartScreen);
        Hub.ScreenFrom = StartScreen;
    }

    public static void NewGameSheet(EventParams p, object? link)
    {
        var screens = MenuController.Instance;
        var from = screens.IsScreenOpened("Win Screen") ? "winscreen"
            : screens.IsScreenOpened("No Lives") ? "outoflives"
            : StartScreen;
        // The cursor counts here whatever the grid size, unlike in GetCursoreMode. Without a
        // non-empty string as link, the difficulty's name stands in for the button.
        p.Counting("action_count", "actionsheetstotal").WithFinished()
            .With("from", from)
            .With("cursor_mode", GameData.Instance is { IsCursorActivated: true, IsBasic: false } ? "true" : "false")
            .With("button_tap", link is string { Length: > 0 } ? link : Marketing.GetGameDifficulty());
    }

    public static void CollectionShown(EventParams p, object? link)
    {
        p.WithFinished().WithOpened().WithScreenLeft("from");
        // TutorialEvents.Step measures from this same stamp, so a step reported next counts its
        // seconds from here.
        Hub.PasteTimestampForEvent(Marketing.TutorialStepStamp);
    }

    public static void LevelLiked(EventParams p, object? link) => p.WithIf(link is string { Length: > 0 }, "action", link);

    public static void NoConnectionShown(EventParams p, object? link) => p.With("screen", "no_connection");

    public static void NoConnectionClosed(EventParams p, object? link)
    {
        NoConnectionShown(p, link);
        p.With("action", PhysicalBackButton.IsPressedInThisFrame ? "back" : "ok");
    }

    /// <summary>
    /// The switch runs before WithIf decides, so it needs an arm for a null or foreign link too;
    /// "newsession" is sent only for the remaining placements.
    /// </summary>
    public static void PromoShown(EventParams p, object? link) => p.WithIf(link is PromoPlacement, "from", link switch
    {
        PromoPlacement.Install => "install",
        PromoPlacement.StartScreen => "start_screen",
        _ => "newsession",
    });

    public static void PromoClicked(EventParams p, object? link)
    {
        // The order is game, placement, seconds; the placement goes through PromoShown to become
        // "from".
        var items = EventLink.Items(link);
        var game = EventLink.Require<VelGameItemModel>(items[0]);
        PromoShown(p, items[1]);
        p.With("time_1s", items[2]).With("app", game.ApplicationScheme).With("state", game.Status);
    }
}
