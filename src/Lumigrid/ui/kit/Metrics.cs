namespace Lumigrid;

/// <summary>Gaps and paddings, in steps of four points.</summary>
public static class Space
{
    public const float Tiny = 4 * Kit.Point;
    public const float Small = 8 * Kit.Point;
    public const float Medium = 12 * Kit.Point;
    public const float Large = 16 * Kit.Point;
    public const float Wide = 24 * Kit.Point;
    public const float Huge = 32 * Kit.Point;

    /// <summary>From the edge of a page to its content.</summary>
    public const float Margin = Large;
}

public static class Sizes
{
    public const float Hairline = Kit.Point;
    public const float Icon = 24 * Kit.Point;

    /// <summary>The least that a finger can hit.</summary>
    public const float Target = 44 * Kit.Point;

    public const float SmallButton = 36 * Kit.Point;
    public const float Button = 50 * Kit.Point;
    public const float Row = 52 * Kit.Point;
    public const float TopBar = 60 * Kit.Point;
    public const float Illustration = 104 * Kit.Point;
    public const float SmallRadius = 8 * Kit.Point;
    public const float CardRadius = 16 * Kit.Point;
    public const float DialogRadius = 24 * Kit.Point;
    public const float DialogWidth = 312 * Kit.Point;

    /// <summary>The widest a pill button gets.</summary>
    public const float ButtonWidth = 296 * Kit.Point;

    /// <summary>The widest a page's content gets on a tablet.</summary>
    public const float ContentWidth = 500 * Kit.Point;
}

public static class TextSize
{
    public const float Display = 36 * Kit.Point;
    public const float Headline = 26 * Kit.Point;
    public const float Heading = 21 * Kit.Point;
    public const float Title = 17 * Kit.Point;
    public const float Body = 15 * Kit.Point;
    public const float Caption = 12 * Kit.Point;
}
