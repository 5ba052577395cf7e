/*
 * Tests the support desk: the unread badge, the mock desk's window and the ticket fields sent to
 * the native side. The badge test moves time on with Advance and counts the recorded requests,
 * including one that fails. The ticket test compares the exact JSON that opening the help centre
 * sends.
 */
using Velmora.Zendesk;

namespace Lumigrid.Tests.Platform;

public class SupportDeskTests
{
    private const string Request = "CheckTicketsInZendeskFromEngine";

    [Fact]
    public void The_badge_follows_the_count_and_a_failed_request_stays_pending_until_a_desk_screen_opens()
    {
        using var app = new FakeModules();
        var badge = new ZendeskMessageIndicator { Background = new Shape(), Text = new Label() };
        Scene.Add(badge.Node);
        GameLoader.Zendesk.Initialize(new LumiAbController(), "3.27.0");
        ((LumiZendesk)GameLoader.Zendesk).ScheduleMessageUpdate();
        Assert.Single(app.NativeCalls, call => call.Method == Request);
        Assert.False(badge.Background.Enabled);

        // "-1" and "many" are no counts, so the badge stays at the "3" sent before them.
        Array.ForEach(["3", "-1", "many"], count => Scene.Send("VelZendesk", "OnUnreadMessagesCount", count));
        Assert.Equal((true, "3"), (badge.Background.Enabled, badge.Text.Text));

        app.ExpectError("offline");
        app.Answers[Request] = _ => throw new InvalidOperationException("offline");
        // This brings the second request, which throws. It counts all the same, since calls are
        // recorded even when they fail.
        app.Advance(41);
        Assert.Equal(2, app.NativeCalls.Count(call => call.Method == Request));

        GameLoader.Zendesk.ShowHelpCenter();
        // Opening the help centre has released the failed request, so a third can now be made.
        app.Advance(20);
        Assert.Equal(3, app.NativeCalls.Count(call => call.Method == Request));
    }

    [Fact]
    public void The_mock_desk_opens_and_closes()
    {
        using var app = new FakeModules();
        var mock = Scene.Create("Mock").Add<VelZendeskMock>();
        mock.Initialize();

        mock.ShowUserTickets(null);
        app.See("Zendesk").Tap("X");

        Assert.False(app.Sees("Zendesk"));
    }

    [Fact]
    public void Ticket_fields_keep_their_order_and_are_escaped()
    {
        using var app = new FakeModules();
        // The group is the test's name with "1" after it, so "x" gives "x1".
        app.Answers["GetAbTestGroup"] = arguments => $"{arguments[0]}1";
        var (desk, ab) = (new VelZendesk(), new LumiAbController());
        ab.Initialize();
        desk.Initialize(ab, "3.27.0");
        desk.SetCustomParameter("7", "a\"b");
        ab.GetGroup("x");
        ab.GetGroup("y");
        app.TakeCalls();

        desk.ShowHelpCenter();

        // The groups are joined in the order they were asked for and come before field "7",
        // although that was set earlier. The quote in its value is escaped.
        Assert.Equal("""ShowHelpCenter({"100000000001":"x1,y1","7":"a\"b"})""", app.TakeCalls());
    }
}
