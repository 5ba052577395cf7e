/*
 * Drives the panels that the desktop device shows over a game: terms and consent, privacy, rating,
 * store notices and help. The tests open a panel through the controller, GameLoader or Links, then
 * tap its labels or press Back as a player would. They check the events raised, the focus, the
 * analytics file or the layout. Settings of "{}" leave the consent question on, so the welcome
 * panel comes up by itself; the default settings of TestDevice turn it off.
 */
using Lumigrid.Device;
using Utils.ExtendedUtils;
using Velmora.Utils;
using static Lumigrid.Tests.Device.TestDevice;

namespace Lumigrid.Tests.Device;

public class DevicePanelTests
{
    [Fact]
    public void The_terms_are_accepted_once_and_the_play_log_can_be_refused()
    {
        using var app = new TestDevice("{}");
        var answers = new List<bool>();
        Controller.ConsentAccepted += answers.Add;

        // The first Back closes the terms. The second is pressed on the welcome panel, which must
        // stay, since Accept is tapped next and only one answer is recorded.
        app.See("Welcome to Lumigrid").Tap("Terms").Back().Back().Tap("Accept");
        Assert.Equal([true], answers);

        app.Restart();
        // The relaunched app has a controller of its own, so the handler is attached again. It
        // then receives true without a question, from the acceptance stored before.
        Controller.ConsentAccepted += answers.Add;
        app.Settle();
        Assert.False(DesktopDevice.Current.Panels.IsShowing);
        Controller.SendEventWithConsentParams("kept");
        Controller.ShowPrivacySettings();
        // The label has a typographic apostrophe, and a straight one would not find it.
        app.Tap("Don’t allow");
        Controller.SendEventWithConsentParams("refused");

        Assert.Equal([true, true, false], answers);
        LineLog.WaitForAll();
        // Single proves that the event sent after the refusal left no line at all.
        Assert.Contains("\"event\":\"kept\"", Assert.Single(File.ReadAllLines(app.PathOf("analytics.jsonl"))), StringComparison.Ordinal);
    }

    [Fact]
    public void A_panel_keeps_clicks_and_the_back_key_from_the_game()
    {
        using var app = new TestDevice();
        var game = new Bystander();
        // The button fills the whole canvas, so a click at any point would reach it if the panel
        // let it through.
        Scene.Add(new Node("Game", game.Fill().OnClick(() => game.Disturbances++)).With(new Canvas()));
        Controller.ShowTerms();
        app.Settle().Click(new Vector2(10, 10));
        app.Back();
        // The click did nothing, and Back closed the panel without being seen by the game.
        Assert.Equal((0, false), (game.Disturbances, DesktopDevice.Current.Panels.IsShowing));

        app.Click(new Vector2(10, 10));
        app.Back();
        // With the panel gone, the same click and the same key count once each, which shows that
        // the zero above was the panel's doing and not a deaf button.
        Assert.Equal(2, game.Disturbances);
    }

    [Fact]
    public void The_rate_dialog_always_ends_with_closed()
    {
        using var app = new TestDevice();
        var states = new List<RateDialogState>();
        GameLoader.VelUtils.RateDialogStateChanged += states.Add;

        Assert.True(GameLoader.VelUtils.ShowRateDialog(500));
        app.Tap("I like it");
        Assert.True(GameLoader.VelUtils.ShowRateDialog(0));
        app.See("I like it").Back();

        // The first dialog is rated and the second left by Back. Both must end with closed, so
        // that a listener can wait for that state alone.
        Assert.Equal("shown rated closed shown canceled closed", string.Join(" ", states));
    }

    [Fact]
    public void The_storage_permission_is_granted_without_a_question()
    {
        using var app = new TestDevice();
        var helper = (AndroidExtendedUtils)GameLoader.LumiUtils;
        var states = new List<int>();
        // Serves as the callback of both requests too, so the three entries show that each
        // callback ran once as well as what the state was.
        void Note() => states.Add(helper.GetStoragePermissionState(0));

        Note();
        helper.OpenStoragePermissionDialog(Note);
        app.Settle();
        helper.OpenSettings(Note);
        app.Settle();

        Assert.Equal([2, 2, 2], states);
        Assert.False(DesktopDevice.Current.Panels.IsShowing);
    }

    [Fact]
    public void A_store_link_takes_the_focus_until_its_notice_is_closed()
    {
        using var app = new TestDevice();

        GameLoader.LumiUtils.OpenApp("com.velmora.kwadrino");
        app.See("No store here");
        Assert.False(app.App.HasFocus);

        app.Tap("Close");
        Assert.True(app.App.HasFocus);
        // The notice takes the place of the link, so nothing may have been handed on to the
        // system.
        Assert.Empty(app.OpenedLinks);
    }

    [Theory]
    [InlineData("en-CA", "phone")]
    [InlineData("fr-CA", "phone")]
    [InlineData("de", "phone")]
    [InlineData("zh-TW", "phone")]
    [InlineData("en-CA", "tablet")]
    [InlineData("en-CA", "tablet-landscape")]
    public void Every_panel_fits(string locale, string display)
    {
        // Welcome has no opening action in the list because the empty settings already bring it up
        // at the start.
        using var app = new TestDevice("{}", locale, EveryScreenTests.MetricsOf(display));
        (string Name, Action? Open)[] panels =
        [
            ("welcome", null),
            ("terms", Controller.ShowTerms),
            ("privacy", Controller.ShowPrivacyPolicy),
            ("privacy-settings", Controller.ShowPrivacySettings),
            ("help", () => DesktopDevice.Current.Panels.Show(Pages.Help)),
            ("messages", () => DesktopDevice.Current.Panels.Show(Pages.Messages)),
            ("rate", () => GameLoader.VelUtils.ShowRateDialog(0)),
            ("store", () => Links.Open(BuildSettings.ReviewUrl)),
            ("about", () => Links.Open(BuildSettings.WebSiteUrl)),
            ("licences", () => Links.Open(BuildSettings.LicencesUrl)),
            ("settings-malformed", () => DesktopDevice.Current.Panels.Show(Pages.SettingsNotApplied(
                $"{Path.Combine(Folders.Persistent, DeviceSettings.FileName)}, line 2: \"online\" must be true or false."))),
        ];

        foreach (var (name, open) in panels)
        {
            open?.Invoke();
            // The display is named only when it isn't the phone, as in device-help-en-CA and
            // device-help-en-CA-tablet, so pictures of different displays don't overwrite each
            // other.
            app.Settle().Screenshot($"device-{name}-{locale}{(display == "phone" ? "" : $"-{display}")}");
            Assert.Empty(app.BrokenTexts());
            Assert.InRange(app.Find("Card").Height, 100, 616);
            app.Back();
        }
    }

    /// <summary>
    /// Stands in for a game that listens in both ways: clicks are added by the handler given in the
    /// test, and the back key is polled here in each update.
    /// </summary>
    private sealed class Bystander : Button
    {
        public int Disturbances { get; set; }

        protected override void OnUpdate() => Disturbances += Input.BackPressed ? 1 : 0;
    }
}
