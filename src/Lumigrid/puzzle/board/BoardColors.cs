/*
 * Gives each part of the board its colour, taken from the shared Palette or fixed here. A new
 * Palette value reaches the parts derived from it, while the wave and preview colours have to be
 * changed by hand.
 */
namespace Quiltor;

/// <summary>What each part of the board is drawn in.</summary>
public static class BoardColors
{
    public static readonly Color Dot = Palette.Ink;
    public static readonly Color Cross = Palette.Muted;
    public static readonly Color Border = Palette.Ink;
    public static readonly Color MulticolorBorder = Palette.Ink.WithAlpha(0.12f);
    public static readonly Color EmptyBorder = Color.White;
    public static readonly Color Error = Palette.Heart;
    public static readonly Color Line = Palette.Line;
    public static readonly Color Frame = Palette.Ink;
    public static readonly Color ZoomedFrame = Palette.Primary;

    public static readonly Color ClueBackground = Palette.Page;
    public static readonly Color SolvedClueBackground = Palette.Card;
    /// <summary>
    /// Clue and SolvedClue must stay above Tick, which is built from them: static fields are set
    /// from top to bottom, and a later one would still hold its default.
    /// </summary>
    public static readonly Color Clue = Palette.Ink;
    public static readonly Color SolvedClue = Palette.Faint;

    /// <summary>The colours a number goes through as it is ticked off.</summary>
    public static readonly Gradient Tick = new(Clue, Palette.Primary, Palette.Primary, SolvedClue);

    /// <summary>
    /// Both bars use the same colour and differ only in opacity, 8% here and 12% for the active
    /// one.
    /// </summary>
    public static readonly Color Bar = Palette.Primary.WithAlpha(0.08f);
    public static readonly Color ActiveBar = Palette.Primary.WithAlpha(0.12f);
    /// <summary>
    /// Goes a fifth of the way to white, so a channel of 0.5 becomes 0.6.
    /// </summary>
    public static readonly Color LineTint = Color.Lerp(Palette.Highlight, Color.White, 0.2f);

    public static readonly Color WaveOverMarked = new(0.2f, 0.35f, 0.69f);
    public static readonly Color WaveOverEmpty = new(0.94f, 0.96f, 1);
    public static readonly Color WaveClueStart = new(0.92f, 0.93f, 0.97f);
    public static readonly Color WaveCluePeak = new(0.75f, 0.81f, 1);

    public static readonly Color PreviewFill = new(0.83f, 0.95f, 1);
    public static readonly Color PreviewBorder = new(0.2f, 0.35f, 0.69f);
    public static readonly Color PreviewMark = new(0.29f, 0.56f, 0.89f);
}
