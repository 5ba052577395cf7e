/*
 * Chooses and owns the typefaces that shaping uses, loading each when a letter first needs it. For
 * tries the shipped face of the weight, then Fallback, which searches the system faces already
 * opened before it asks Skia for another. The faces are shared by glyphs, so callers must not
 * dispose of them; Dispose releases them together.
 */
using SkiaSharp;

namespace Lumigrid.Engine;

/// <summary>Finds the typeface for each letter: the shipped one where it has the letter, else one of the system's.</summary>
internal sealed class Typefaces : IDisposable
{
    private static readonly RunLocal<Typefaces> Instance = new(() => new Typefaces());

    private readonly Dictionary<FontWeight, Typeface> shipped = [];
    private readonly List<(FontWeight Weight, string Language, Typeface Face)> fallbacks = [];
    /// <summary>
    /// Letters for which a search of the system failed. They are kept without weight or language,
    /// so one failure ends further searches for that letter.
    /// </summary>
    private readonly HashSet<int> nowhere = [];

    public static Typeface For(int codePoint, FontWeight weight, string language)
    {
        var main = Instance.Value.Shipped(weight);
        // ASCII skips the lookup. A letter found nowhere also gets the main face, whose glyph 0
        // then shows up in HasMissingGlyph.
        return codePoint < 128 || main.Has(codePoint) ? main : Instance.Value.Fallback(codePoint, weight, language) ?? main;
    }

    public void Dispose()
    {
        foreach (var face in shipped.Values.Concat(fallbacks.Select(fallback => fallback.Face)))
        {
            face.Dispose();
        }
    }

    private Typeface Shipped(FontWeight weight)
    {
        if (!shipped.TryGetValue(weight, out var face))
        {
            var path = Path.Combine(Folders.Streaming, "fonts", $"Inter-{weight}.ttf");
            shipped[weight] = face = new Typeface(SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"No font at \"{path}\"."));
        }

        return face;
    }

    private Typeface? Fallback(int codePoint, FontWeight weight, string language)
    {
        foreach (var known in fallbacks)
        {
            // Language is part of the match because the system is asked for a face by language as
            // well as by letter.
            if (known.Weight == weight && known.Language == language && known.Face.Has(codePoint))
            {
                return known.Face;
            }
        }

        if (nowhere.Contains(codePoint))
        {
            return null;
        }

        var match = SKFontManager.Default.MatchCharacter(
            null, (int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, [language], codePoint);
        var face = match is null ? null : new Typeface(match);
        // The match is tested with the same lookup that shaping relies on; a face without the
        // letter is released, not kept.
        if (face?.Has(codePoint) != true)
        {
            face?.Dispose();
            nowhere.Add(codePoint);
            return null;
        }

        fallbacks.Add((weight, language, face));
        return face;
    }
}
