/*
 * Fills in the parameters of events about mistakes, hints, colours, the cursor and zoom. Builders
 * that take a GameController use it directly, while the others get the raw link and unpack it,
 * some from a tuple that carries extra values. Require and Items throw on a link of the wrong
 * kind, and FireAutoEvent then logs the failure and sends nothing. Two builders also maintain the
 * time of the last mistake.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Quiltor;
using static Lumigrid.Catalogue.EventLink;

namespace Lumigrid.Catalogue;

/// <summary>What the player does on the board.</summary>
internal static class BoardEvents
{
    private static Marketing Hub => Marketing.Instance;

    public static void Shown(EventParams p, object? link)
    {
        var game = Require<GameController>(link);
        p.SetupLevelData(game.LevelId).WithMode().WithRules(game);
        // Otherwise a mistake in an earlier picture would still count as the last one here.
        Hub.PasteTimestampForEvent(Marketing.LastMistakeStamp, toRemove: true);
    }

    public static void Mistake(EventParams p, GameController game)
    {
        Hub.PasteTimestampForEvent(Marketing.LastMistakeStamp);
        p.SetupLevelData(game.LevelId).WithProgress(game).WithMistakeKind(game);
    }

    public static void HintUsed(EventParams p, GameController game) =>
        p.SetupLevelData(game.LevelId).WithProgress(game).With("hint_count", Hub.data["hintusedtotal"])
            .WithMode().WithRules(game).WithZoom(game).WithEconomyType();

    public static void HintForVideo(EventParams p, GameController game) =>
        p.SetupLevelData(game.LevelId).WithProgress(game).Counting("hint_ad_count", "hintbyadtotal").WithMode().WithRules(game)
            .WithZoom(game);

    public static void HintForCoins(EventParams p, GameController game) =>
        p.SetupLevelData(game.LevelId).WithoutControls().WithProgress(game).Counting("hint_ad_count", "hintbycoinstotal")
            .WithRules(game).With("game_mode", Marketing.GetGameMode());

    public static void Misclick(EventParams p, object? link)
    {
        var game = Require<GameController>(link);
        p.SetupLevelData(game.LevelId).WithZoom(game);
    }

    public static void Miscolor(EventParams p, object? link) => p.SetupMulticolorData(Require<GameController>(link).LevelId);

    public static void ColorSwitched(EventParams p, object? link)
    {
        // Expects the game first and the colour second; a tuple with fewer items throws.
        var items = Items(link);
        p.SetupTutorialPopupData(Require<GameController>(items[0]).LevelId).With("color", items[1]);
    }

    public static void CursorTap(EventParams p, object? link)
    {
        // The tuple check comes first because Items throws on anything else. A link that does not
        // fit adds nothing and raises no error. The distance must be a float, since a boxed int
        // would not match; 12.6 is sent as "13".
        if (link is ITuple && Items(link) is [GameController game, float distance, ..])
        {
            p.SetupTutorialPopupData(game.LevelId).With("distance_pxl", distance.ToString("F0", CultureInfo.InvariantCulture));
        }
    }

    public static void CursorPaint(EventParams p, object? link)
    {
        CursorTap(p, link);
        // Matches a tuple of exactly three items, whereas CursorTap accepts longer ones.
        if (link is (GameController, _, var counter))
        {
            p.With("dot_count", counter);
        }
    }

    public static void Zoomed(EventParams p, GameController game)
    {
        if (game.ZoomController is { } zoom)
        {
            // With 20 marked and 5 crossed cells, paint_count is 25. Zooming out is sent under the
            // other name. Without a zoom controller no parameters are added.
            p.SetupLevelData(game.LevelId).WithoutControls()
                .With("paint_count", game.GetAmountOf(CellState.Marked) + game.GetAmountOf(CellState.Crossed))
                .With("drag_used", zoom.DragUsed).WithOpened().SentAsIf(!zoom.ZoomIncreased, "g_zoom_use_minus");
        }
    }
}
