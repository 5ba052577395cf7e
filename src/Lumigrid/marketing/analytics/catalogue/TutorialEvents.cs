/*
 * Fills in the events of the tutorial and of the lessons after it. Step, Completed and Skipped
 * pick the event's name by whether this is a replay, and Step and Skipped take their time from
 * stamps kept by Marketing. The lesson handlers start from the shared level groups and then remove
 * or add what differs.
 */
using Quiltor;
using static Lumigrid.Catalogue.EventLink;

namespace Lumigrid.Catalogue;

/// <summary>The tutorial, which reports as "how to play" when it is replayed, and the lessons that follow it.</summary>
internal static class TutorialEvents
{
    private static Marketing Hub => Marketing.Instance;
    /// <summary>
    /// Read anew for each event, so changing the stored value partway through would split one run
    /// over both names.
    /// </summary>
    private static bool IsReplay => Hub.data["tutuvariant"] > 0;

    public static void Step(EventParams p, object? link)
    {
        // The stamp is renewed rather than cleared, so the next step's time runs from this one. A
        // link that is no tutorial is sent as the step's name, which PictureDone and TutorialDone
        // rely on.
        p.With("time_1s", TakeSeconds(Marketing.TutorialStepStamp, thenClear: false))
            .With("step", link is GameTutorial tutorial ? StepName(tutorial) : link)
            .SentAs(IsReplay ? "g_howtoplay" : "g_tutorial");
    }

    public static void PictureDone(EventParams p, object? link) => Step(p, "1-10_picturedone");

    public static void TutorialDone(EventParams p, object? link) => Step(p, "1-11_tutorialdone");

    public static void Completed(EventParams p, object? link) => p.SentAsIf(IsReplay, "g_howtoplay_completed");

    public static void Skipped(EventParams p, object? link)
    {
        // Any other link leaves the start stamp untouched.
        if (link is GameTutorial tutorial)
        {
            p.With("time_1s", TakeSeconds(Marketing.TutorialStartStamp, thenClear: true))
                .With("step", StepName(tutorial))
                .SentAsIf(IsReplay, "g_howtoplay_skip");
        }
    }

    public static void MulticolorSkipped(EventParams p, object? link) =>
        p.With("placement", MenuController.Instance.IsScreenOpened("Win Screen") ? "Win Screen" : "Start Screen");

    /// <summary>
    /// The removals come last because SetupLevelData adds those parameters.
    /// </summary>
    public static void CursorLessonOffered(EventParams p, object? link) =>
        p.SetupLevelData(Require<GameController>(link).LevelId).Without("attempt").WithoutControls();

    public static void CursorLessonOpened(EventParams p, object? link) => p.WithFinished().WithOpened().WithDifficulty();

    public static void CursorLessonClosed(EventParams p, object? link) =>
        CursorLessonOpened(p.With("slides_avertime", link), link);

    public static void LessonOpened(EventParams p, object? link) =>
        p.SetupTutorialPopupData(Require<GameController>(link).LevelId);

    public static void LessonClosed(EventParams p, object? link)
    {
        // The game comes first, then the average time per slide.
        var items = Items(link);
        LessonOpened(p, items[0]);
        p.With("slides_avertime", items[1]);
    }

    /// <summary>
    /// "First Step" becomes "first_step"; invariant casing keeps the names the same in every
    /// language.
    /// </summary>
    private static string StepName(GameTutorial tutorial) => tutorial.LoadedStepName.ToLowerInvariant().Replace(' ', '_');

    private static string TakeSeconds(string stamp, bool thenClear)
    {
        // Must be read before the stamp is replaced, or the time would always be about zero.
        var seconds = Hub.TimespanFromEventForStat(stamp, 1);
        Hub.PasteTimestampForEvent(stamp, thenClear);
        return seconds;
    }
}
