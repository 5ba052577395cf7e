/*
 * Turns a text into glyphs measured in ems, which line breaking and drawing then share. The
 * constructor strips the tags and cuts the plain text into runs of one typeface, letter style and
 * direction. LookAt settles the look of a letter, and AddRun has the typeface shape the run, or
 * adds a sprite as a single glyph. A glyph's Index points into Plain, which is how CharacterOf
 * gets back from glyph to character.
 */
using System.Text;

namespace Lumigrid.Engine;

/// <summary>One glyph, measured in ems so that it serves for every font size.</summary>
internal readonly record struct Glyph(Typeface Face, LetterStyle Style, bool IsRightToLeft)
{
    public ushort Id { get; init; }

    /// <summary>Its first character's place in the plain text.</summary>
    public int Index { get; init; }

    public float Advance { get; init; }
    public Vector2 Offset { get; init; }
}

/// <summary>
/// What decides the glyphs besides the text. Label compares it to find a remembered text, so a new
/// setting that changes shaping belongs here, or an outdated shape would be recalled.
/// </summary>
internal readonly record struct TextStyle(Font Font, bool RichText, bool TabularDigits, float CharacterSpacing, float WordSpacing);

/// <summary>A text as glyphs in reading order, before it is broken into lines.</summary>
internal sealed class ShapedText
{
    public const float SpriteHeight = 1.1f;

    private readonly TextStyle style;
    private readonly List<LetterStyle>? letters;

    public ShapedText(string text, TextStyle style)
    {
        this.style = style;
        (Plain, letters) = style.RichText ? Markup.Parse(text) : (text, null);
        for (var start = 0; start < Plain.Length;)
        {
            var look = LookAt(start, null);
            var end = start + LetterAt(start).Utf16SequenceLength;
            // Looks carry no id, index or advance yet, so equality rests on face, style and
            // direction. A sprite ends its run at once, or two equal ones side by side would
            // become one glyph.
            while (end < Plain.Length && look.Style.Sprite is null && LookAt(end, look) == look)
            {
                end += LetterAt(end).Utf16SequenceLength;
            }

            AddRun(start, end, look);
            start = end;
        }
    }

    public string Plain { get; }
    public List<Glyph> Glyphs { get; } = [];

    /// <summary>
    /// Glyph 0 is a font's sign for a letter it lacks, but sprites have that id too and must be
    /// left out.
    /// </summary>
    public bool HasMissingGlyph => Glyphs.Exists(glyph => glyph is { Id: 0, Style.Sprite: null } && !char.IsWhiteSpace(Plain[glyph.Index]));

    public char CharacterOf(int glyph) => Plain[Glyphs[glyph].Index];

    private static bool ReadsRightToLeft(Rune letter) =>
        letter.Value is (>= 0x590 and <= 0x8FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC) && !Rune.IsDigit(letter);

    /// <summary>
    /// Half of a surrogate pair on its own reads as the replacement character, one char long, so
    /// the scan still moves on.
    /// </summary>
    private Rune LetterAt(int index) => Rune.TryGetRuneAt(Plain, index, out var letter) ? letter : Rune.ReplacementChar;

    private Glyph LookAt(int index, Glyph? run)
    {
        var (letter, look) = (LetterAt(index), letters?[index] ?? default);
        // Keeps a space within its right-to-left run, so that the words on both sides are shaped
        // and turned round together.
        if (run is { IsRightToLeft: true } current && letter.Value == ' ' && current.Style == look)
        {
            return current;
        }

        var face = Typefaces.For(look.Sprite is null ? letter.Value : ' ', look.Bold ? FontWeight.Bold : style.Font.Weight, style.Font.Language);
        return new Glyph(face, look, ReadsRightToLeft(letter));
    }

    private void AddRun(int start, int end, Glyph look)
    {
        if (look.Style.Sprite is { } sprite)
        {
            // A sprite of 64 by 32 advances 1.1 * 64 / 32 = 2.2 ems.
            Glyphs.Add(look with { Index = start, Advance = SpriteHeight * sprite.Size.X / sprite.Size.Y });
            return;
        }

        var first = Glyphs.Count;
        look.Face.Shape(Plain, start, end - start, look, style.TabularDigits, Glyphs);
        for (var i = first; i < Glyphs.Count; i++)
        {
            var spacing = style.CharacterSpacing + (CharacterOf(i) == ' ' ? style.WordSpacing : 0);
            Glyphs[i] = Glyphs[i] with { Advance = char.IsControl(CharacterOf(i)) ? 0 : Glyphs[i].Advance + spacing };
        }
    }
}
