/*
 * Checks when reminders are set, which text they carry and how they appear as toasts while the
 * game runs. Scheduling is seen in two places: the "Send" calls among the game's native calls,
 * read by Sent, and notifications.json, read by Pending, where entries are keyed by their delay in
 * seconds. Tests that call ScheduleNotifications themselves clear the native calls first, so that
 * only their own are counted. The others move the game's clock or leave and return, then let
 * frames run before they look.
 */
using Newtonsoft.Json.Linq;
using VZ;
using static Lumigrid.Marketing;
using static Lumigrid.Marketing.NotificationSettings;

namespace Lumigrid.Tests.Analytics;

public class ReminderTests
{
    private const int Hour = 3600;

    private static Marketing Hub => Marketing.Instance;

    /// <summary>
    /// The renewal hour plus the delay gives the time of day. 23:30 and 9:30 count as night, 10:00
    /// no longer does. Skip drops such a reminder; SetToEvening moves it to the next 18:58 after
    /// the renewal: from 15:00 that is the same day, 3 h 58 min on, but from 20:00 it is the
    /// following day, 22 h 58 min on.
    /// </summary>
    [Theory]
    [InlineData(15, 24, OnNightTime.Skip, 24 * 60)]
    [InlineData(15, 8.5f, OnNightTime.Skip, null)]
    [InlineData(15, 8.5f, OnNightTime.SetToEvening, (3 * 60) + 58)]
    [InlineData(20, 3.5f, OnNightTime.SetToEvening, (22 * 60) + 58)]
    [InlineData(20, 13.5f, OnNightTime.SetToEvening, (22 * 60) + 58)]
    [InlineData(20, 14, OnNightTime.Skip, 14 * 60)]
    public void No_reminder_comes_at_night(int renewalHour, float hours, OnNightTime rule, int? minutes)
    {
        using var game = TestGame.PastTutorial();
        game.NativeCalls.Clear();

        Hub.ScheduleNotifications(Set(rule, hours), Clock.Today.AddHours(renewalHour), []);

        // The first argument of a call is the delay in seconds. Null minutes stay null when
        // multiplied, and so match the case where nothing was sent; more than one call makes
        // SingleOrDefault throw.
        Assert.Equal(minutes * 60, (int?)Sent(game).SingleOrDefault()?.Arguments[0]);
    }

    [Fact]
    public void Texts_take_turns_and_a_taken_minute_is_passed_over()
    {
        using var game = TestGame.PastTutorial(new GameSetup { Tracked = { ["lastnoti|sample"] = 2 } });
        game.NativeCalls.Clear();

        // The tracked 2 makes the third text come first, after which the turn wraps to the first
        // and second. The two-hour slot is dropped for the time taken 30 seconds from it, and uses
        // up no text: the three-hour reminder simply gets the next one.
        Hub.ScheduleNotifications(Set(OnNightTime.Skip, 1, 2, 3, 4), Clock.Now, [Clock.Now.AddHours(2).AddSeconds(30)]);

        Assert.Equal(
            [(1 * Hour, "A little logic?"), (3 * Hour, "Time for a break?"), (4 * Hour, "One more picture?")],
            Sent(game).Select(call => ((int)call.Arguments[0]!, (string)call.Arguments[1]!)));
    }

    [Fact]
    public void A_return_renews_the_reminders_and_moves_past_the_texts_already_shown()
    {
        using var game = TestGame.PastTutorial();
        Assert.Equal("What’s hiding in the grid?", (string?)Pending(game, 72)["Title"]);
        Assert.Equal("Cups/white_cup_02", (string?)Pending(game, 24)["Image"]);

        // Six days outlast the 72-hour reminder, so the entry under that key afterwards must be a
        // new one, due 72 hours from the return.
        game.LeaveFor(TimeSpan.FromDays(6));
        game.Frames();

        Assert.Equal("A little logic?", (string?)Pending(game, 72)["Title"]);
        Assert.Equal(Clock.UtcNow.AddHours(72), (DateTime)Pending(game, 72)["Due"]!, TimeSpan.FromSeconds(2));
    }

    [Theory]
    [MemberData(nameof(Devices.SixForms), MemberType = typeof(Devices))]
    public void A_reminder_due_while_the_game_runs_is_a_passing_toast(string device, string locale)
    {
        using var game = TestGame.PastTutorial(Devices.Setup(device, locale));
        // The clock is moved on from where the round before left it, so the second round comes 6 +
        // 18 = 24 hours after the start, when the daily reminder is due.
        foreach (var (hours, key) in new[] { (6, "reminder_break_title"), (18, "reminder_daily_new_title") })
        {
            var title = TestGame.Said(key);
            game.SetDate(Clock.Now.AddHours(hours));
            game.WaitUntil(() => Scene.FindAll<Label>().Any(label => label.Text == title), seconds: 30);
            game.Advance(1);
            game.Screenshot($"reminder-{hours}-{Devices.Form(device, locale)}");
            Assert.Empty(game.BrokenTexts());
            // About seven seconds after it was first seen, the toast must have gone without a
            // click.
            game.Advance(6);
            Assert.DoesNotContain(Scene.FindAll<Label>(), label => label.Text == title);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_events_reminder_may_come_late_until_the_event_ends_and_not_after(bool isBeforeTheEnd)
    {
        using var game = TestGame.PastTutorial();
        var (title, end) = (TestGame.Said("liveops_notification_end_title"), GameData.Instance.CurrentSeasonalEvent!.ExpirationDate);
        // The entry is found by its title because its delay depends on when the event ends. Single
        // also makes sure that it was set just once.
        var lastDay = JObject.Parse(File.ReadAllText(game.PathOf("notifications.json"))).PropertyValues()
            .Single(entry => (string?)entry["Title"] == title);
        Assert.Equal(end, (DateTime)lastDay["Until"]!, TimeSpan.FromSeconds(2));

        // Two hours late is later than a plain reminder may be, and still in the event.
        var now = isBeforeTheEnd ? ((DateTime)lastDay["Due"]!).AddHours(2) : end.AddMinutes(1);
        // The times in the file are taken as UTC, hence the zero offset.
        game.Clock.UtcNow = new DateTimeOffset(now, TimeSpan.Zero);
        var isShown = false;
        // Not appearing is a valid outcome here, so the loop looks once a second for up to 30
        // seconds and leaves the verdict to the end. It stops at the first sight, since the toast
        // would pass again.
        for (var second = 0; second < 30 && !isShown; second++)
        {
            game.Advance(1);
            isShown = Scene.FindAll<Label>().Any(label => label.Text == title);
        }

        Assert.Equal(isBeforeTheEnd, isShown);
    }

    [Fact]
    public void A_reminder_more_than_an_hour_late_is_not_shown()
    {
        using var game = TestGame.PastTutorial();
        // The first reminder is due after 6 hours, so this is 61 minutes late, just over the hour
        // allowed.
        game.SetDate(Clock.Now.AddHours(6).AddMinutes(61));
        game.Advance(5);

        Assert.False(game.Sees("Toast"));
        // 21600 is 6 hours in seconds, the key of the late reminder: it must be gone from the file
        // too, not merely unseen.
        Assert.DoesNotContain("21600", JObject.Parse(File.ReadAllText(game.PathOf("notifications.json"))).Properties().Select(entry => entry.Name));
    }

    [Fact]
    public void A_reminder_toast_over_the_top_bar_goes_at_a_click_and_lets_the_buttons_around_it_take_theirs()
    {
        using var game = TestGame.PastTutorial().OpenGame();
        // Both places are noted before the toast comes, so that the clicks below go to the same
        // spots whatever lies over them.
        var (back, hint) = (game.Find("back").WorldRect, game.Find("Hint").WorldRect);

        game.SetDate(Clock.Now.AddHours(6));
        game.WaitUntil(() => Scene.FindAll<Label>().Any(label => label.Text == "Time for a break?"), seconds: 30);
        game.Advance(1);
        var toast = Scene.FindAll<Label>().Single(label => label.Text == "Time for a break?").Node.Parent!.Parent!.WorldRect;
        // The rest depends on this layout: the toast must cover the back button and leave the hint
        // button free.
        Assert.True(toast.Contains(back.Center) && !toast.Contains(hint.Center) && game.Sees("Toast"));

        // The hint button takes its click although the toast is up. The click at the back button
        // hits the toast instead, which goes away while the game stays open.
        game.Click(hint.Center);
        game.Click(back.Center);
        game.Advance(0.5);
        Assert.Equal(("Game", false), (MenuController.Instance.CurrentScreen?.Name, game.Sees("Toast")));
        Assert.True(game.Board.Controller.IsHintMode);

        // With the toast gone, the same spot now reaches the back button and leads to the main
        // menu.
        game.Click(back.Center);
        game.Settle();
        Assert.Equal(ScreenName.MainMenu, MenuController.Instance.CurrentScreen?.Name);
    }

    /// <summary>
    /// Three solved days still give the title for a new picture, four and fifteen give the count of
    /// solved days, and twenty give the days left: March has 31, so 31 - 20 = 11.
    /// </summary>
    [Theory]
    [InlineData(3, "reminder_daily_new_title", 0)]
    [InlineData(4, "reminder_daily_solved_title", 4)]
    [InlineData(15, "reminder_daily_solved_title", 15)]
    [InlineData(20, "reminder_daily_left_title", 11)]
    public void The_daily_reminder_counts_only_this_years_month(int solved, string title, int number)
    {
        using var game = TestGame.PastTutorial(new GameSetup { Start = new(2028, 3, 25, 12, 0, 0, TimeSpan.Zero) });
        // Twenty days of the same month a year earlier are solved as well. Were they counted, the
        // cases with few solved days would get the wrong title or number.
        game.WithSolvedDays(Enumerable.Range(1, 20).Select(day => new DateTime(2027, 3, day)))
            .WithSolvedDays(Enumerable.Range(1, solved).Select(day => new DateTime(2028, 3, day)));

        // The reminders set at the start know nothing of the days solved since; leaving and
        // returning renews them.
        game.LeaveFor(TimeSpan.FromSeconds(5));
        game.Frames();

        // A title without the placeholder is left as it is by Replace, so a number has no effect
        // on it.
        Assert.Equal(LocalizationManager.GetTranslation(title).Replace("{0}", $"{number}"), (string?)Pending(game, 24)["Title"]);
    }

    /// <summary>
    /// The order of the variants matters to the test of texts taking turns, which expects them to
    /// follow one another and wrap around.
    /// </summary>
    private static NotificationSettings Set(OnNightTime rule, params float[] hours) => new()
    {
        Name = "sample",
        OnNight = rule,
        ScheduledTime = hours,
        Variants = [Texts("break"), Texts("next_picture"), Texts("sharp")],
    };

    private static NotificationOption Texts(string name) => new($"reminder_{name}_title", $"reminder_{name}_body");

    private static IEnumerable<NativeCall> Sent(TestGame game) => game.NativeCalls.Where(call => call.Method == "Send");

    /// <summary>
    /// The file is read anew at each call, so the same key can give a different entry after a
    /// return. 24 hours become the key 86400.
    /// </summary>
    private static JToken Pending(TestGame game, int hours) =>
        JObject.Parse(File.ReadAllText(game.PathOf("notifications.json")))[$"{hours * Hour}"]!;
}
