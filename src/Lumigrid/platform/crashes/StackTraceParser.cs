using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmora.Firebase;

/// <summary>Rebuilds frames from the stack text of the engine's log.</summary>
public static partial class StackTraceParser
{
    private const string UnknownFile = "<filename unknown>";
    private const string Call = @"(?<class>[^\s]+)\.(?<method>[^\s\.]+)\s?\(.*\)";

    /// <summary>The first line chooses one expression for every line; a trace whose first line is no frame has none.</summary>
    public static List<NativeStackFrame> ParseStackTraceString(string stackTraceString)
    {
        var lines = stackTraceString.ReplaceLineEndings("\n").Split('\n');
        var regex = FrameWithFileInfo().Count(lines[0]) == 1 ? FrameWithFileInfo()
            : FrameWithoutFileInfo().Count(lines[0]) == 1 ? FrameWithoutFileInfo()
            : null;
        return regex is null ? [] : [.. lines.Select(line => ParseFrameString(regex, line)).OfType<NativeStackFrame>()];
    }

    public static NativeStackFrame? ParseFrameString(Regex regex, string frameString)
    {
        if (regex.Match(frameString) is not { Success: true, Groups: var groups } || !groups["class"].Success || !groups["method"].Success)
        {
            return null;
        }

        var type = groups["class"].Value;
        var file = groups["file"] is { Success: true, Value: not UnknownFile } named ? named.Value : type;

        // A line number too long for the native side's integer reads as 0, rather than failing the whole report.
        var line = int.TryParse(groups["line"].Value, CultureInfo.InvariantCulture, out var number) ? number : 0;
        return new NativeStackFrame(type, groups["method"].Value, file, line);
    }

    [GeneratedRegex(Call)]
    private static partial Regex FrameWithoutFileInfo();

    [GeneratedRegex(Call + @" .*[/|\\](?<file>.+):(?<line>\d+)")]
    private static partial Regex FrameWithFileInfo();
}
