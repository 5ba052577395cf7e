namespace Lumigrid.Engine;

public enum TextOverflow
{
    /// <summary>What does not fit is drawn outside the rectangle.</summary>
    Overflow,

    Ellipsis,
    Truncate,
}

/// <summary>
/// A shaped text. With <see cref="RichText"/> it understands &lt;color=#RRGGBB&gt;, &lt;b&gt;, &lt;br&gt; and
/// &lt;sprite name="x" tint&gt;, which shows the art "inline/x" or "icons/x". Every measure is current when asked for.
/// </summary>
public partial class Label : Graphic, ILayoutSource
{
    public Label() => Color = Color.Black;

    public virtual string Text { get; set => ChangeText(ref field, value ?? ""); } = "";
    public Font Font { get; set => Reshape(ref field, value); } = Font.Regular;
    public bool RichText { get; set => Reshape(ref field, value); } = true;

    /// <summary>Digits of one width, so that a running clock stands still.</summary>
    public bool TabularDigits { get; set => Reshape(ref field, value); }

    /// <summary>Extra room after each character, in ems.</summary>
    public float CharacterSpacing { get; set => Reshape(ref field, value); }

    /// <summary>Extra room after each space, in ems.</summary>
    public float WordSpacing { get; set => Reshape(ref field, value); }

    /// <summary>With <see cref="AutoSize"/>, the largest size.</summary>
    public float FontSize { get; set => Refit(ref field, value); } = 48;

    /// <summary>Shrinks the text, down to <see cref="MinFontSize"/>, until it fits with every word whole.</summary>
    public bool AutoSize { get; set => Refit(ref field, value); }

    public float MinFontSize { get; set => Refit(ref field, value); } = 18;

    /// <summary>From one line to the next, in ems.</summary>
    public float LineHeight { get; set => Refit(ref field, value); } = 1.25f;

    public bool Wrap { get; set => Refit(ref field, value); } = true;

    /// <summary>Evens out the wrapped lines of a centred text, so that the last is not a lone word.</summary>
    public bool Balanced { get; set => Refit(ref field, value); }

    public TextOverflow Overflow { get; set => Refit(ref field, value); }

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Refit(ref field, value); } = Anchor.Center;

    /// <summary>Starts each glyph on a whole pixel: crisper small digits, less even words.</summary>
    public bool SnapToPixels { get; set => Refit(ref field, value); }

    public float OutlineWidth { get; set => Restyle(ref field, value); }
    public Color OutlineColor { get; set => Restyle(ref field, value); } = Color.Black;

    /// <summary>The text without its tags.</summary>
    public string PlainText => Shaped.Plain;

    public bool HasMissingGlyph => Shaped.HasMissingGlyph;

    /// <summary>The width without wrapping, at the full font size.</summary>
    public float PreferredWidth => PreferredSize(float.PositiveInfinity).X;

    /// <summary>The height at the node's width and the full font size.</summary>
    public float PreferredHeight => PreferredSize(Node.Width).Y;

    public Vector2 RenderedSize => Fitted.Size;
    public float RenderedFontSize => Fitted.FontSize;
    public int LineCount => Fitted.Lines.Count;

    /// <summary>
    /// The lines as the text was last arranged for its present rectangle, without arranging it: none after a change of
    /// text or size that has not been measured yet, as before a layout has given a new text its room.
    /// </summary>
    public int ArrangedLineCount => fitted is { } arranged && arranged.Room == Node.Size ? arranged.Lines.Count : 0;

    /// <summary>Whether the text is cut short, spills out of its rectangle or had a word broken.</summary>
    public bool IsOverflowing => !Fitted.Fits;

    /// <summary>Each drawn line as a range of <see cref="PlainText"/>.</summary>
    public IEnumerable<Range> Lines => Fitted.Lines.Select(line => CharacterAt(line.Start)..CharacterAt(line.End));

    /// <summary>The size at the full font size when there is that much width.</summary>
    public Vector2 PreferredSize(float width) => PreferredAt(width);

    /// <summary>How far a character moves the pen, at the full font size.</summary>
    public float AdvanceOf(char character) => new ShapedText(character.ToString(), Style).Glyphs.Sum(glyph => glyph.Advance) * FontSize;

    public Measure Measure(Axis axis)
    {
        var length = axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;
        return new Measure(axis == Axis.Horizontal ? 0 : length * (AutoSize ? Math.Min(1, MinFontSize / FontSize) : 1), length);
    }
}
