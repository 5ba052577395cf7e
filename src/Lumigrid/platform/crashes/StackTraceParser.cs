using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmora.Firebase;

/// <summary>Rebuilds frames from the stack text of the engine's log.</summary>
public static partial class StackTraceParser
{
    private const string UnknownFile = "<filename unknown>";
    private const string Call = @"(?<class>[^\s]+)\.(?<method>[^\s\.]+)\s?\(.*\)";

    /// <summary>A trace whose first line is no frame has none.</summary>
    public static List<NativeStackFrame> ParseStackTraceString(string stackTraceString)
    {
        // Chosen line by line: the runtime's own frames have no files, and one of them often comes first, so reading every
        // line the way the first one reads would take the file and line from each frame of the game's own code.
        var frames = Array.ConvertAll(
            stackTraceString.ReplaceLineEndings("\n").Split('\n'),
            line => ParseFrameString(FrameWithFileInfo(), line) ?? ParseFrameString(FrameWithoutFileInfo(), line));
        return frames[0] is null ? [] : [.. frames.OfType<NativeStackFrame>()];
    }

    public static NativeStackFrame? ParseFrameString(Regex regex, string frameString)
    {
        if (regex.Match(frameString) is not { Success: true, Groups: var groups })
        {
            return null;
        }

        var type = groups["class"].Value;
        var file = groups["file"] is { Success: true, Value: not UnknownFile } named ? named.Value : type;
        var line = int.TryParse(groups["line"].Value, CultureInfo.InvariantCulture, out var number) ? number : 0;
        return new NativeStackFrame(type, groups["method"].Value, file, line);
    }

    [GeneratedRegex(Call)]
    private static partial Regex FrameWithoutFileInfo();

    [GeneratedRegex(Call + @" .*[/|\\](?<file>.+):(?<line>\d+)")]
    private static partial Regex FrameWithFileInfo();
}
