/*
 * Tests the extended utilities on a fake Android module: opening another app, asking for the
 * settings screen and keeping the status bar's colour. Each test makes its FakeModules first, uses
 * the utility and compares the recorded calls as text. TakeCalls also empties the record, so a
 * later check sees only newer calls.
 */
using Utils.ExtendedUtils;
using VZ;

namespace Lumigrid.Tests.Platform;

public class HelperTests
{
    [Theory]
    [InlineData("com.velmora.kwadrino", "isAppInstalled({\"scheme\":com.velmora.kwadrino})", "market://details?id=com.velmora.kwadrino")]
    [InlineData("", "", null)]
    [InlineData("a,\"b\":1", "", null)]
    [InlineData("a&referrer=b", "", null)]
    [InlineData("a\n", "", null)]
    public void Only_a_well_formed_scheme_is_looked_up_and_opened(string scheme, string calls, string? address)
    {
        using var app = new FakeModules();
        string? opened = null;
        // Notes the link and returns true for it.
        Links.Intercept(link => (opened = link) is not null);

        // The fake has no answer for isAppInstalled and replies null, so a well-formed scheme ends
        // at the store page.
        new AndroidExtendedUtils().OpenApp(scheme);

        Assert.Equal((calls, address), (app.TakeCalls(), opened));
    }

    [Theory]
    [InlineData("""{"androidMethod":"OpenSettings","callbackParameters":"ok"}""")]
    [InlineData("""{"androidMethod":"OpenSettings"}""")]
    public void One_request_waits_at_a_time_and_any_answer_releases_it(string answer)
    {
        using var app = new FakeModules();
        var helper = (AndroidExtendedUtils)GameLoader.LumiUtils;
        var completed = new List<int>();
        app.TakeCalls();

        helper.OpenSettings(() => completed.Add(1));
        // The first request is still waiting, so this one makes no native call and its callback is
        // dropped: 2 never appears in the list.
        helper.OpenSettings(() => completed.Add(2));
        Assert.Equal("""OpenSettings({"object":"ExtendedUtils","method":"AndroidReceive","androidMethod":"OpenSettings"})""", app.TakeCalls());

        Scene.Send("ExtendedUtils", "AndroidReceive", answer);
        app.Frames(2);
        // From here the native call throws. The third callback is expected without a further
        // frame.
        app.Answers["OpenSettings"] = _ => throw new InvalidOperationException("A failed call completes at once.");
        helper.OpenSettings(() => completed.Add(3));

        Assert.Equal([1, 3], completed);
    }

    [Fact]
    public void Showing_the_status_bar_restores_its_colour()
    {
        using var app = new FakeModules();
        VelmoraUtils.IsStatusBar = true;
        Assert.EndsWith("SetStatusBarStyle(False)", app.TakeCalls(), StringComparison.Ordinal);

        // The colour is set while the bar is showing and has to survive hiding it: the style sent
        // on showing is now True, where it was False before.
        VelmoraUtils.SetStatusBarColor(light: true);
        VelmoraUtils.IsStatusBar = false;
        VelmoraUtils.IsStatusBar = true;
        Assert.EndsWith("SetStatusBarStyle(True)", app.TakeCalls(), StringComparison.Ordinal);
    }
}
