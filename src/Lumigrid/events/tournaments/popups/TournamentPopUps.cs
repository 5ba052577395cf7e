/*
 * Registers the tournament pop-ups under fixed names and builds the custom content of two of them.
 * Add hands Rules and Award over as methods, so nothing is built while registering. Each attaches
 * a component, TournamentsTutorial or TournamentsFinishedPopUp, through which the content can be
 * changed later.
 */
namespace Tournaments;

public static class TournamentPopUps
{
    public const string Tutorial = "Tournaments Tutorial";
    public const string CalibrationFinish = "Tournaments Calibration Finish";
    public const string Finish = "Tournaments Finish";

    /// <summary>
    /// The order is what ConfigureAward indexes by: 0 is the flag for no trophy, and trophy 1 maps
    /// to 5 - 1 = 4, gold.
    /// </summary>
    private static readonly string[] AwardArt = ["flag", "trophy_copper", "trophy_bronze", "trophy_silver", "trophy_gold"];

    public static void Add()
    {
        ScreenSet.AddPopUp(new()
        {
            Name = Tutorial,
            caption = "tnts_tutor_title",
            prefab = Rules,
            action_text = "tnts_tutor_ok",
        });
        ScreenSet.AddPopUp(new()
        {
            Name = CalibrationFinish,
            icon = "tournaments/podium",
            caption = "tnts_qualified_title",
            text = "tnts_qualified_desc",
            action_text = "tnts_qualified_ok",
        });
        ScreenSet.AddPopUp(new()
        {
            Name = Finish,
            caption = "tnts_completed_title",
            text = "tnts_completed_no_trophy",
            prefab = Award,
            action_text = "ui_continue",
        });
    }

    private static Node Rules()
    {
        // The component and the second rule share this label, so SetPunishmentLabel changes the
        // text on show.
        var tutorial = new TournamentsTutorial { description = Kit.Body("tnts_tutor_short_desc_2") };
        return Kit.Column(Space.Large).Padded(new Insets(0, Space.Small, 0, 0)).With(tutorial).Containing(
            Rule("tournaments/podium", Kit.Body("tnts_tutor_desc_1")),
            Rule("tournaments/star_cell", tutorial.description),
            Rule("tournaments/trophy_gold", Kit.Body("tnts_tutor_desc_3")),
            BuildSettings.AreRivalsSimulated ? Kit.Caption("tnts_tutor_simulated") : null);
    }

    private static Node Rule(string art, Label text) =>
        Kit.Row(Space.Large, Kit.Picture(art, Kit.Pt(56)), text.Colored(Palette.Ink).Aligned(Anchor.Left).Grow());

    private static Node Award()
    {
        var content = new TournamentsFinishedPopUp
        {
            _awards = [.. AwardArt.Select(art => Kit.Picture($"tournaments/{art}", Kit.Pt(132)).Node)],
            _starsContainer = Kit.Picture("tournaments/sparkles").Sized(Kit.Pt(240), Kit.Pt(150)),
        };
        // Starts with the flag alone and the sparkles hidden, matching the pop-up's default
        // no-trophy text until a real award is set.
        content.ConfigureAward(0);
        return content.Named("Award").High(Kit.Pt(150)).Containing([content._starsContainer, .. content._awards]);
    }
}
