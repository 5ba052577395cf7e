/*
 * Covers D, whose messages pass a filter and reach the app's log with a tag in front, then the
 * StringBuilderLog collector and the tag list of VLog. The tests that use D create a TestApp first
 * and read the outcome from app.Logged. The other two need no app and look at returned or filled
 * values.
 */
using Velmora.Logging;

namespace Lumigrid.Tests.Core;

public class LoggingTests
{
    [VLogsEnum]
    private enum SampleTags
    {
        Zebra,
        Ant,
    }

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "[Common] ready", "[Config] late" })]
    public void Only_a_development_run_logs_without_a_filter(bool isDevelopment, string[] expected)
    {
        using var app = new TestApp(new TestSetup { IsDevelopment = isDevelopment });
        D.Log("ready");
        D.LogWarning(D.Tag.Config, "late");
        Assert.Equal(expected, app.Logged.Select(line => line.Message));
    }

    [Fact]
    public void A_filter_decides_and_an_error_carries_its_exception()
    {
        using var app = new TestApp();
        app.ExpectError("[Gameplay] x");
        D.Filter = (type, _) => type == D.LogType.Error;
        // Thrown and caught rather than just constructed, because StackTrace stays null until a
        // throw fills it, and the expected text below ends with it.
        var exception = Assert.Throws<FormatException>(void () => throw new FormatException("m"));

        D.Log("dropped");
        D.LogError(D.Tag.Gameplay, "x", exception);

        var line = Assert.Single(app.Logged);
        Assert.Equal(($"[Gameplay] x\nm\n{exception.StackTrace}", LogKind.Error), (line.Message, line.Kind));
    }

    [Fact]
    public void Collected_messages_come_back_gravest_first()
    {
        var log = new StringBuilderLog();
        log.Log("assert", VelLogType.Assert);
        // Log with the Warning type adds nothing to the collected text, while LogWarning does. The
        // exception's text has no line break after it, hence "baderror" in the expected result.
        log.Log("dropped", VelLogType.Warning);
        log.LogWarning("warning");
        log.Log("error", VelLogType.Error);
        log.LogException(new FormatException("bad"));

        Assert.Equal("System.FormatException: baderror warning assert ", log.GetLog().ReplaceLineEndings(" "));
        Assert.Throws<ArgumentOutOfRangeException>("logType", () => log.GetLog((VelLogType)9));
    }

    [Fact]
    public void Declared_tags_are_listed_once_and_sorted()
    {
        List<string> tags = ["stale"];
        // "stale" must go, and "Ant", declared both by the enum and by an attribute, must appear
        // once.
        VLog.UpdateLogTags(tags);
        Assert.Equal(["Ant", "Moth", "Zebra"], tags);
    }

    [VLog("Moth"), VLog("Ant")]
    private sealed class Tagged;
}
