using System.Globalization;

namespace CustomEvent;

/// <summary>The medal pictures. Each is struck on first use from the one gold blank, a motif and a metal.</summary>
public static class Medals
{
    public const string TitleKey = "liveops_awards_events_mapunivers";

    /// <summary>Comes before the motif, in an event's settings and in the awards ledger.</summary>
    public const string Prefix = "medal:";

    private const string MotifPlace = "<!-- motif -->";

    // The shine, rim, face and shade of each metal, and its ribbon in light and in shadow.
    private static readonly Dictionary<string, string[]> Metals = new()
    {
        ["g"] = ["#FFF6D9", "#FFD166", "#F5A210", "#C97F06", "#F0506E", "#C93A58"],
        ["s"] = ["#FFFFFF", "#DDE4F2", "#9DAAC6", "#73819F", "#4F86F7", "#2F54C8"],
        ["b"] = ["#FFE8D6", "#EDB088", "#C97B48", "#99552A", "#35C08D", "#168F66"],
    };

    /// <param name="motif">From 1.</param>
    /// <param name="code">"b", "s" or "g".</param>
    public static Sprite? Find(int motif, string code) => ComposedArt.Find(MedalAtlas.Name(motif, code), () => Compose(motif, code));

    private static string? Compose(int motif, string code)
    {
        if (!Metals.TryGetValue(code, out var metal) || Read("blank") is not { } blank
            || Read(UniversalSeasonalEventPassport.MedalsNames.ElementAtOrDefault(motif - 1)) is not { } drawing)
        {
            return null;
        }

        var strokes = ComposedArt.Inside(drawing);
        return Metals["g"].Zip(metal).Aggregate(
            blank.Replace(MotifPlace, strokes, StringComparison.Ordinal),
            (markup, color) => markup.Replace(color.First, color.Second, StringComparison.Ordinal));
    }

    private static string? Read(string? name) => name is null ? null : ComposedArt.Read($"events/medals/{name}.svg");
}

/// <summary>The medal pictures by name, "set_{motif}_{metal}"; each is struck as it is first asked for.</summary>
public sealed class MedalAtlas
{
    public static string Name(int motif, string code) => FormattableString.Invariant($"set_{motif}_{code}");

    public Sprite? GetSprite(string name) =>
        name.Split('_') is ["set", var motif, var code] && int.TryParse(motif, CultureInfo.InvariantCulture, out var number) ? Medals.Find(number, code) : null;
}
