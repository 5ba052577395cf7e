using System.Globalization;
using System.Text;

namespace Velmora.Utils;

public static class ApplicationUtils
{
    public static bool IsInternetConnection => Web.IsReachable;

    /// <summary>
    /// Mind the sign: +1 when the first is older, -1 when it is newer. An empty text is the oldest, a missing part is 0,
    /// and a part that is no number is older than any number.
    /// </summary>
    public static int CompareVersions(string? first, string? second)
    {
        if (string.IsNullOrEmpty(first) || string.IsNullOrEmpty(second))
        {
            return string.IsNullOrEmpty(first).CompareTo(string.IsNullOrEmpty(second));
        }

        var (firstParts, secondParts) = (first.Split('.'), second.Split('.'));
        for (var i = 0; i < Math.Max(firstParts.Length, secondParts.Length); i++)
        {
            var (a, b) = (NumberAt(firstParts, i), NumberAt(secondParts, i));
            if (a != b || a is null)
            {
                return Nullable.Compare(b, a);
            }
        }

        return 0;
    }

    public static void GoToBackground() => App.Current.MoveToBackground();

    public static int CalculateChecksum(string text) => CalculateChecksum(Encoding.UTF32.GetBytes(text));

    public static int CalculateChecksum(byte[] bytes) => bytes.Aggregate(0, (sum, value) => (sum + value) % 256);

    /// <summary>Ends the run as a crash would, to try out crash reports.</summary>
    public static void TestCrash()
    {
        Log.Guard(() => throw new InvalidOperationException("This is a test crash, ignore."));
        App.Current.Quit(exitCode: 1);
    }

    private static int? NumberAt(string[] parts, int index) =>
        int.TryParse(parts.ElementAtOrDefault(index) ?? "0", CultureInfo.InvariantCulture, out var number) ? number : null;
}
