namespace Lumigrid.Engine;

/// <summary>A component that draws in its node's rectangle. Derive from it to draw something of your own.</summary>
public abstract class Graphic : Component
{
    private ValueTween<Color>? tinting;

    public Color Color { get; set => Restyle(ref field, value); } = Color.White;

    /// <summary>Multiplies <see cref="Color"/>; controls use it for their states, leaving the colour to the game.</summary>
    public Color Tint { get; set => Restyle(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it stops the pointer from reaching what is behind. Shapes do; texts and images do not.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>
    /// Whether it would draw anything now. One that knows it would not says so, and the renderer passes it by: a screen
    /// may hold hundreds of graphics that are mostly blank, such as the cells of a board. Under a clear tint, as a button's
    /// hover box at rest, none draws anything.
    /// </summary>
    protected internal virtual bool ShowsAnything => Tint.A > 0;

    /// <summary>Whether it fills its whole rectangle with solid colour, hiding what is behind.</summary>
    internal virtual bool IsOpaque => false;

    /// <summary>The one colour, tinted, that it lays evenly over its whole rectangle; none for anything else.</summary>
    internal virtual Color? PlainFill => null;

    /// <summary>Fades the tint in real time.</summary>
    public void FadeTint(Color tint, float seconds)
    {
        tinting?.Kill();
        if (seconds > 0 && tint != Tint)
        {
            tinting = tinting?.Replay(tint, seconds) ?? Tween.To(() => Tint, value => Tint = value, tint, seconds).Unscaled();
        }
        else
        {
            Tint = tint;
        }
    }

    /// <summary>Draws in the node's own space. The painter applies the tint and the groups' opacity.</summary>
    protected internal abstract void Draw(Painter painter);
}
