/*
 * Builds the calibration and leaderboard screens from shared parts. Each method creates its screen
 * component first, with the buttons and labels it will drive, then lays those same objects out in
 * a body. Page puts the common frame round that body: background, title bar, help and back.
 */
namespace Tournaments;

public static class TournamentScreenTemplates
{
    public static TournamentsCalibrationScreen Calibration()
    {
        // Held in a variable because the screen needs its inner Button while the layout needs the
        // whole control.
        var play = PlayButton();
        var screen = new TournamentsCalibrationScreen
        {
            _actionBtn = play.Button,
            _helpBtn = BarButton("help"),
            _backBtn = BarButton("back"),
            _description = Kit.Title("tnts_calibration_left").Colored(Color.White).OneLine(),
        };
        return Page(screen, Kit.Content(
            Space.Large,
            Kit.Spacer(),
            Kit.Picture("tournaments/podium", Kit.Pt(208)),
            Kit.Headline("tnts_calibration_title").Colored(Color.White),
            Kit.Row(0, Kit.Body("tnts_calibration_desc").Colored(Color.White).Wide(Sizes.ButtonWidth)),
            Kit.Row(0, Chip(screen._description).High(Sizes.Target).Padded(new Insets(Space.Wide, 0))),
            Kit.Spacer(1.4f),
            play));
    }

    public static TournamentLeaderboardScreen Leaderboard()
    {
        var play = PlayButton();
        // The aspect fitter starts disabled; the screen's OnRectChanged decides whether it applies
        // and with what ratio.
        var screen = new TournamentLeaderboardScreen
        {
            _actionBtn = play.Button,
            _helpBtn = BarButton("help"),
            _backBtn = BarButton("back"),
            _countDownTime = Countdown(TextSize.Body),
            List = LeaderboardTemplate.List(),
            scrollAspectLimiter = new AspectFitter { Enabled = false },
        };
        // The list sits in a growing area of its own, so the fitter can narrow it there without
        // affecting the countdown or the button.
        return Page(screen, Kit.Column(
            Space.Large,
            Kit.Row(0, Chip(screen._countDownTime).High(Kit.Pt(32))),
            new Node("List area", screen.List.With(screen.scrollAspectLimiter)).Grow(),
            play).Padded(new Insets(Space.Margin, 0, Space.Margin, Space.Margin)).Grow());
    }

    /// <summary>
    /// Shared with the start screen's banner. The label starts without a text key, as the countdown
    /// supplies its text.
    /// </summary>
    internal static SeasonalEventTextCountdown Countdown(float size) =>
        Kit.Countdown(Kit.Text(null, size, Font.SemiBold, Color.White), zone: SeasonalEventTextCountdown.BannerTineZone.UTC);

    /// <summary>
    /// Generic so that the caller gets its own screen type back; the constraint gives access to the
    /// help and back buttons.
    /// </summary>
    private static T Page<T>(T screen, Node body)
        where T : TournamentsCalibrationScreen
    {
        screen.AppearAnimation = MenuScreen.ScreenAnimation.Slide;
        screen._statusBarColor = MenuScreen.StatusBarColor.Light;
        // The bar gets no back action of its own, because the screen's _backBtn is added to it and
        // closes the menu.
        return Kit.PageOn(
            screen,
            new Shape { Gradient = Palette.Royal },
            Kit.TopBarWith(Kit.Title("tnts_title").Colored(Color.White), onBack: null, screen._helpBtn)
                .Containing(screen._backBtn.OnClick(screen.CloseMenu).At(Anchor.Left, Space.Tiny)),
            body);
    }

    private static MenuButton PlayButton() => Kit.SecondaryButton("tnts_play");

    private static Button BarButton(string icon) => Kit.IconButton(icon, color: Color.White);

    private static Shape Chip(Node content) => Kit.Chip(Palette.Ink.WithAlpha(0.2f), content);
}
